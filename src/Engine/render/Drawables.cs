namespace Vorlane.Engine;

/// <summary>Something whose colour an animation or a tween can change.</summary>
public interface ITintable
{
    Color Color { get; set; }
}

/// <summary>Something whose opacity an animation or a tween can change, such as a group of interface elements.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>Something that shows one sprite, which an animation can swap.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}

/// <summary>Something whose texture can slide under it, for endless scrolling.</summary>
public interface IUvScrollable
{
    /// <summary>The texture's offset as fractions of its size; whole numbers wrap around.</summary>
    Vector2 UvOffset { get; set; }
}
