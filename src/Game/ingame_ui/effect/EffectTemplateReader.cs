namespace TileMapGame;

/// <summary>Reads a screen effect: pictures laid out on the screen and the named animation states that move them.</summary>
public static class EffectTemplateReader
{
    /// <exception cref="FormatException">The effect is malformed.</exception>
    public static Template Read(string name, ReadOnlySpan<byte> json) => throw new NotImplementedException();
}
