namespace Vorlane.Tests;

/// <summary>A box of screen pixels, from the top-left, with its right and bottom edges inside it.</summary>
public readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left + 1;

    public int Height => Bottom - Top + 1;

    public override string ToString() => $"{Width}x{Height} at ({Left}, {Top})";
}
