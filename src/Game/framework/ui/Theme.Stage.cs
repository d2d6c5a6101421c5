namespace Vorlane;

public static partial class Theme
{
    /// <summary>
    /// A sunken frame as tall as given, as wide as its place, around a night-coloured stage that clips what stands on it:
    /// for a picture or a small scene played inside a panel. The parts place themselves on the stage by their own anchors.
    /// </summary>
    public static Widget Stage(out Widget stage, float height, params ReadOnlySpan<Widget> content)
    {
        stage = new Widget("Stage").Fill(ThemeSizes.Frame)
            .With(new Picture { Color = ThemePalette.Night, RaycastTarget = false }, new RectMask())
            .Containing(content);
        return new Widget("StageFrame") { Size = new Vector2(0, height) }
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced, RaycastTarget = false })
            .Containing(stage);
    }
}
