namespace Vorlane.Engine;

/// <summary>What a track of an animation clip changes on its target object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>Degrees, anticlockwise.</summary>
    Rotation,

    /// <summary>A channel of the colour of the target's <see cref="ITintable"/>.</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,

    /// <summary>The opacity of the target's <see cref="IFadable"/>, or else of its <see cref="ITintable"/> colour.</summary>
    Alpha,

    /// <summary>The sprite of the target's <see cref="ISpriteHolder"/>; the track's values index its sprites.</summary>
    Sprite,

    /// <summary>The target's own active flag; on from a value of 0.5.</summary>
    Active,
}
