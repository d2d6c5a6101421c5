namespace Vorlane.Engine;

/// <summary>Where the children of a stack or grid sit in the room it has, when they do not fill it.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
