namespace Vorlane;

public static partial class Theme
{
    /// <summary>The names of the knob's lit arrows, which the pad's animation states light one at a time.</summary>
    public const string PadUp = "Up";

    public const string PadDown = "Down";

    public const string PadLeft = "Left";

    public const string PadRight = "Right";

    /// <summary>The name of the stick in the knob's middle, which leans toward the direction.</summary>
    public const string PadStick = "Stick";

    /// <summary>
    /// The touch pad: a clear area over the lower screen that takes the finger, and the knob that shows where the drag began
    /// and where it points: a sunk square with a dim arrow on each side, an amber arrow over each that lights with its
    /// direction, and an amber stick in the middle. The knob carries a canvas group, so that it fades as one.
    /// </summary>
    public static Widget Pad(out Widget knob)
    {
        var size = ThemeSizes.PadKnob;
        var inset = ThemeSizes.Padding;
        knob = new Widget("Knob").At(new Vector2(0.5f), size)
            .With(new CanvasGroup())
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced, RaycastTarget = false })
            .Containing(
                PadArrow(PadUp + "Dim", new Vector2(0.5f, 1), new Vector2(0, -inset), 0, ThemePalette.FrameDim),
                PadArrow(PadDown + "Dim", new Vector2(0.5f, 0), new Vector2(0, inset), 180, ThemePalette.FrameDim),
                PadArrow(PadLeft + "Dim", new Vector2(0, 0.5f), new Vector2(inset, 0), 90, ThemePalette.FrameDim),
                PadArrow(PadRight + "Dim", new Vector2(1, 0.5f), new Vector2(-inset, 0), 270, ThemePalette.FrameDim),
                PadArrow(PadUp, new Vector2(0.5f, 1), new Vector2(0, -inset), 0, ThemePalette.Amber),
                PadArrow(PadDown, new Vector2(0.5f, 0), new Vector2(0, inset), 180, ThemePalette.Amber),
                PadArrow(PadLeft, new Vector2(0, 0.5f), new Vector2(inset, 0), 90, ThemePalette.Amber),
                PadArrow(PadRight, new Vector2(1, 0.5f), new Vector2(-inset, 0), 270, ThemePalette.Amber),
                new Widget(PadStick).At(new Vector2(0.5f), ThemeSizes.PadStick)
                    .With(new Picture { Sprite = Art.Primary.Normal.Sprite, Mode = PictureMode.Sliced, RaycastTarget = false }));
        return new Widget("Pad") { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, ThemeSizes.PadHeight) }
            .With(new Picture { Color = Color.Clear })
            .Containing(knob);
    }

    // An upward arrow turned by the angle, at a side of the knob.
    private static Widget PadArrow(string name, Vector2 anchor, Vector2 offset, float angle, Color color)
    {
        var arrow = new MeshGraphic { Color = color, RaycastTarget = false };
        var half = new Vector2(ThemeSizes.Arrow.X, ThemeSizes.Arrow.Y) / 2;
        arrow.AddTriangle(arrow.AddVertex(new Vector2(-half.X, -half.Y), Color.White), arrow.AddVertex(new Vector2(0, half.Y), Color.White),
            arrow.AddVertex(new Vector2(half.X, -half.Y), Color.White));
        var widget = new Widget(name).At(anchor, ThemeSizes.Arrow, offset).With(arrow);
        widget.Rotation = angle;
        return widget;
    }
}
