namespace Tamsel;

/// <summary>
/// The lottery's reveal, played on a stage inside its panel: the violet fog of the pass, from which the drawn monster rises
/// as the fog in front of it parts, ending in a flash of its lamp. The states are clips of the stage's parts: "Play" the
/// reveal, "End" its last moment at once, "Default" the fog resting with nothing in it.
/// </summary>
public static class GachaReveal
{
    public const string Play = "Play";
    public const string End = "End";
    public const string Default = "Default";

    /// <summary>The violet fog, shipped with the application.</summary>
    public const string FogSprite = "Sprites/GameOver/fog";

    private const float PlayTime = 3.2f;
    private const float EndTime = 0.4f;
    private const float DriftTime = 6;

    // The monster stands low on the stage, its picture's shape kept; it rises out of the low fog as it shows.
    private static readonly Vector2 EnemySize = new(352, 440);
    private const float EnemySink = -60;
    private const float EnemyStartScale = 0.88f;

    // The fog in front parts to the right, the fog behind drifts the other way.
    private const float FrontParted = 420;
    private const float BackParted = -60;
    private const float LowParted = 40;
    private const float Drift = 24;
    private const float FrontAlpha = 0.95f;
    private const float BackAlpha = 0.8f;
    private const float LowAlpha = 0.9f;
    private const float FlashAlpha = 0.75f;

    private static readonly Vector2 BackFog = new(760, 380);
    private static readonly Vector2 FrontFog = new(820, 410);
    private static readonly Vector2 LowFog = new(800, 360);
    private static readonly Color FlashColor = new(1, 1, 1, 0);

    private static readonly AnimationClip PlayClip = new(PlayTime, loop: false,
    [
        Track("FogBack", AnimatedProperty.PositionX, (0, 0), (PlayTime, BackParted)),
        Track("FogBack", AnimatedProperty.Alpha, (0, BackAlpha), (PlayTime, BackAlpha * 0.6f)),
        Track("FogHigh", AnimatedProperty.PositionX, (0, 0), (0.6f, -Drift), (2.4f, FrontParted)),
        Track("FogHigh", AnimatedProperty.Alpha, (0, FrontAlpha), (1, FrontAlpha), (2.4f, 0)),
        Track("Enemy", AnimatedProperty.Alpha, (0, 0), (0.4f, 0), (2.2f, 1)),
        Track("Enemy", AnimatedProperty.ScaleX, (0, EnemyStartScale), (2.6f, 1)),
        Track("Enemy", AnimatedProperty.ScaleY, (0, EnemyStartScale), (2.6f, 1)),
        Track("Enemy", AnimatedProperty.PositionY, (0, EnemySink), (2.6f, 0)),
        Track("FogLow", AnimatedProperty.PositionX, (0, 0), (PlayTime, LowParted)),
        Track("FogLow", AnimatedProperty.Alpha, (0, LowAlpha), (PlayTime, 1)),
        Track("Flash", AnimatedProperty.Alpha, (0, 0), (2.3f, 0), (2.45f, FlashAlpha), (PlayTime, 0)),
    ], Play);

    private static readonly AnimationClip EndClip = new(EndTime, loop: false,
    [
        Track("FogBack", AnimatedProperty.PositionX, (0, BackParted)),
        Track("FogBack", AnimatedProperty.Alpha, (0, BackAlpha * 0.6f)),
        Track("FogHigh", AnimatedProperty.PositionX, (0, FrontParted)),
        Track("FogHigh", AnimatedProperty.Alpha, (0, 0)),
        Track("Enemy", AnimatedProperty.Alpha, (0, 1)),
        Track("Enemy", AnimatedProperty.ScaleX, (0, 1)),
        Track("Enemy", AnimatedProperty.ScaleY, (0, 1)),
        Track("Enemy", AnimatedProperty.PositionY, (0, 0)),
        Track("FogLow", AnimatedProperty.PositionX, (0, LowParted)),
        Track("FogLow", AnimatedProperty.Alpha, (0, 1)),
        Track("Flash", AnimatedProperty.Alpha, (0, FlashAlpha * 0.6f), (EndTime, 0)),
    ], End);

    private static readonly AnimationClip DefaultClip = new(DriftTime, loop: true,
    [
        Track("FogBack", AnimatedProperty.PositionX, (0, 0), (DriftTime / 2, -Drift), (DriftTime, 0)),
        Track("FogBack", AnimatedProperty.Alpha, (0, BackAlpha)),
        Track("FogHigh", AnimatedProperty.PositionX, (0, 0), (DriftTime / 2, Drift), (DriftTime, 0)),
        Track("FogHigh", AnimatedProperty.Alpha, (0, FrontAlpha)),
        Track("Enemy", AnimatedProperty.Alpha, (0, 0)),
        Track("Enemy", AnimatedProperty.ScaleX, (0, EnemyStartScale)),
        Track("Enemy", AnimatedProperty.ScaleY, (0, EnemyStartScale)),
        Track("Enemy", AnimatedProperty.PositionY, (0, EnemySink)),
        Track("FogLow", AnimatedProperty.PositionX, (0, 0)),
        Track("FogLow", AnimatedProperty.Alpha, (0, LowAlpha)),
        Track("Flash", AnimatedProperty.Alpha, (0, 0)),
    ], Default);

    /// <summary>
    /// The stage's parts, back to front, and the animation that plays them. Without the fog's picture the monster rises
    /// out of the night alone.
    /// </summary>
    public static Widget[] Parts(out Picture enemy)
    {
        var fog = GL.LoadSprite(FogSprite, LoadType.BuildIn);
        enemy = new Picture { PreserveAspect = true, RaycastTarget = false, Enabled = false };
        return
        [
            Fog("FogBack", fog, new Vector2(0.5f, 0.4f), BackFog),
            new Widget("Enemy").At(new Vector2(0.5f, 0), EnemySize).With(enemy),
            Fog("FogHigh", fog, new Vector2(0.5f, 0.6f), FrontFog),
            Fog("FogLow", fog, new Vector2(0.5f, 0), LowFog, new Vector2(0, -LowFog.Y / 4)),
            new Widget("Flash").Fill().With(new Picture { Color = FlashColor, RaycastTarget = false }),
        ];
    }

    public static SimpleAnimation Animation() => new(PlayClip, EndClip, DefaultClip);

    private static Widget Fog(string name, Sprite? sprite, Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        new Widget(name).At(anchor, size, offset).With(new Picture { Sprite = sprite, RaycastTarget = false, Enabled = sprite is not null });

    private static AnimationTrack Track(string path, AnimatedProperty property, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var curve = new CurveKey[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            curve[i] = new CurveKey(keys[i].Time, keys[i].Value);
        }

        return new AnimationTrack(path, property, new Curve(curve));
    }
}
