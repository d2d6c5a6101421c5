namespace TileMapGame;

/// <summary>Animation states made of whole sprites shown one after another, as the maps and actors describe them.</summary>
public static class FrameClip
{
    /// <summary>A clip that shows each sprite for one frame time of <paramref name="fps"/>.</summary>
    public static AnimationClip Build(string name, IReadOnlyList<Sprite?> frames, float fps, bool loop)
    {
        var frameTime = 1 / Math.Max(fps, 0.01f);
        var keys = new CurveKey[Math.Max(frames.Count, 1)];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = new CurveKey(i * frameTime, i, Interpolation: CurveInterpolation.Constant);
        }

        var track = new AnimationTrack("", AnimatedProperty.Sprite, new Curve(keys), frames);
        return new AnimationClip(keys.Length * frameTime, loop, [track], name);
    }
}
