/*
 * Holds four side distances that can be scaled together, summed per axis, or made from one or two
 * numbers.
 */
namespace Vorlane.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Lets a plain number stand for equal insets, so 8 gives a Size of 16 by 16.
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Top * factor, insets.Right * factor, insets.Bottom * factor);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
