namespace Vorlane.Engine;

/// <summary>One property of one object of an animated tree, drawn along a curve over the clip's time.</summary>
/// <param name="path">Names of children from the animated object down to the target, split by '/'; empty for the object itself.</param>
/// <param name="sprites">For a sprite track, the sprites that the curve's values index; null for none.</param>
public sealed class AnimationTrack(string path, AnimatedProperty property, Curve curve, IReadOnlyList<Sprite?>? sprites = null)
{
    public string Path { get; } = path;

    public AnimatedProperty Property { get; } = property;

    public Curve Curve { get; } = curve;

    public IReadOnlyList<Sprite?> Sprites { get; } = sprites ?? [];
}
