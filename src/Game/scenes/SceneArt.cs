namespace Vorlane;

/// <summary>The illustration of the pass at night, behind the title and, dimmed, behind home.</summary>
public static class SceneArt
{
    public const string Illustration = "Sprites/Title/title_bg";

    /// <summary>
    /// The night colour, the illustration over it when the game ships one, and for a screen of controls a shade over that.
    /// A picture without its sprite would draw a white sheet, so the night colour alone stands without the art.
    /// </summary>
    public static Widget Backdrop(bool dimmed)
    {
        var backdrop = new Widget("Backdrop").Fill().With(new Picture { Color = ThemePalette.Night, RaycastTarget = false });
        if (GL.LoadSprite(Illustration, LoadType.BuildIn) is { } sprite)
        {
            backdrop.AddChild(new Widget("Art").Fill().With(new Picture { Sprite = sprite, PreserveAspect = true, RaycastTarget = false }));
        }

        if (dimmed)
        {
            backdrop.AddChild(new Widget("Shade").Fill().With(new Picture { Color = ThemePalette.Shade, RaycastTarget = false }));
        }

        return backdrop;
    }
}
