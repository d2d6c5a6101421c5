namespace Vorlane.Tests;

/// <summary>A stand-in for a sprite or image: a colour, a sprite and a texture offset that tests can read back.</summary>
public sealed class TestGraphic : Component, ITintable, ISpriteHolder, IUvScrollable
{
    public Color Color { get; set; } = Color.White;

    public Sprite? Sprite { get; set; }

    public Vector2 UvOffset { get; set; }
}
