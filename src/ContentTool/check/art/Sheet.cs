namespace Vorlane.ContentTool;

/// <summary>A picture and its sprites.</summary>
/// <param name="File">The sheet file, or null for a picture that is one sprite without one.</param>
/// <param name="Fault">Why the sheet does not cut the picture, or null when it does.</param>
public sealed record Sheet(string Picture, Image Image, IReadOnlyList<Sprite> Sprites, string? File, string? Fault)
{
    /// <summary>Whether the sheet names sprites of its own, rather than making the whole picture one sprite.</summary>
    public bool HasNamedSprites => Sprites.Count > 1 || (Sprites.Count == 1 && Sprites[0].Name != Path.GetFileNameWithoutExtension(Picture));
}
