using System.Globalization;

namespace Vorlane;

public static partial class Theme
{
    private const string BusyState = "Busy";
    private const int BusyDots = 3;

    // Seconds from one dot lighting up to the next.
    private const float BusyStep = 0.25f;

    /// <summary>What covers the whole screen between scenes: the night colour, which the fade shows at its opacity.</summary>
    public static Widget Curtain(out Picture picture) =>
        new Widget("Curtain").Fill().With(picture = new Picture { Color = ThemePalette.Night });

    /// <summary>A light shade over the whole layer that takes every tap, while the game is busy and the screen stays readable.</summary>
    public static Widget Veil() => new Widget("Veil").Fill().With(new Picture { Color = ThemePalette.Veil });

    /// <summary>
    /// Three amber dots on a small framed panel in the middle of the layer, which light up one after another for as long as
    /// they are shown.
    /// </summary>
    public static Widget Busy()
    {
        var dot = new Vector2(ThemeSizes.BusyDot);
        var busy = new Widget("Busy").Fill()
            .With(new StackLayout(Axis.Horizontal) { Spacing = ThemeSizes.BusyDot, ChildAlignment = Alignment.Center });
        var tracks = new AnimationTrack[BusyDots];
        for (var i = 0; i < BusyDots; i++)
        {
            var name = "Dot" + (i + 1).ToString(CultureInfo.InvariantCulture);
            busy.AddChild(new Widget(name) { Size = dot }.With(new Picture { Color = ThemePalette.Amber, RaycastTarget = false }));
            tracks[i] = new AnimationTrack(name, AnimatedProperty.Alpha, Pulse(i * BusyStep));
        }

        var clip = new AnimationClip((BusyDots + 1) * BusyStep, loop: true, tracks, BusyState);
        busy.Add(new Animator(new AnimatorLayer(new AnimatorState(BusyState, clip))));
        return new Widget("BusyPanel").At(new Vector2(0.5f), ThemeSizes.BusyPanel)
            .With(new Picture { Sprite = Art.Panel, Mode = PictureMode.Sliced })
            .Containing(busy);
    }

    // Dim until the start time, lit half a step later, and dim again two steps after the start.
    private static Curve Pulse(float start)
    {
        const float dim = 0.25f;
        const CurveInterpolation linear = CurveInterpolation.Linear;
        return new Curve(
            new CurveKey(0, dim, Interpolation: linear),
            new CurveKey(start, dim, Interpolation: linear),
            new CurveKey(start + BusyStep / 2, 1, Interpolation: linear),
            new CurveKey(start + BusyStep * 2, dim, Interpolation: linear));
    }
}
