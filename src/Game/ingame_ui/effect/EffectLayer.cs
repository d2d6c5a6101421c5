namespace TileMapGame;

/// <summary>
/// One picture of a screen effect, as its document gives it: where it stands on the 640 × 1136 screen, what it shows
/// and in what colour.
/// </summary>
/// <param name="Rect">Left, bottom, width and height in screen units, or null for a layer placed by <paramref name="Anchors"/>.</param>
/// <param name="Anchors">The lower-left and upper-right corners as fractions of the screen, for a layer that stretches.</param>
/// <param name="Sheet">The sprite sheet's resource path, or null for a plain colour.</param>
/// <param name="Sprite">The sprite's name in the sheet; null for the sheet's first.</param>
public sealed record EffectLayer(
    string Name,
    (float X, float Y, float Width, float Height)? Rect,
    (float MinX, float MinY, float MaxX, float MaxY) Anchors,
    (float X, float Y) Pivot,
    string? Sheet,
    string? Sprite,
    Color Color,
    bool Active);
