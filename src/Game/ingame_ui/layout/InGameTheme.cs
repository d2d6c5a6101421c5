namespace TileMapGame;

/// <summary>The parts of the play screen's interface, composed from the game's theme.</summary>
public static partial class InGameTheme
{
    private static ThemeArt Art => ThemeArt.Current;

    /// <summary>A clear cover over its whole parent that takes every tap and turns it into a click of its button.</summary>
    public static Widget TapCatcher(string name, out BaseButton button)
    {
        var widget = new Widget(name).Fill().With(new Picture { Color = Color.Clear });
        widget.Add(new Button());
        button = widget.Add(new BaseButton());
        return widget;
    }

    /// <summary>A panel's layer of the screen, which fades as one.</summary>
    public static Widget PanelRoot(string name) => new Widget(name).Fill().With(new CanvasGroup());

    /// <summary>The amber arrow, pointing down, that asks for a tap.</summary>
    public static Widget NextArrow()
    {
        var arrow = new MeshGraphic { Color = ThemePalette.Amber, RaycastTarget = false };
        var half = InGameSizes.NextArrow / 2;
        arrow.AddTriangle(arrow.AddVertex(new Vector2(-half.X, half.Y), Color.White), arrow.AddVertex(half, Color.White),
            arrow.AddVertex(new Vector2(0, -half.Y), Color.White));
        return new Widget("Arrow")
            .At(new Vector2(1, 0), InGameSizes.NextArrow, new Vector2(-ThemeSizes.Padding, ThemeSizes.Padding))
            .With(arrow);
    }

    /// <summary>A framed panel that holds its parts by their own anchors.</summary>
    public static Widget Frame(string name) =>
        new Widget(name).With(new Picture { Sprite = Art.Panel, Mode = PictureMode.Sliced, RaycastTarget = false });

    /// <summary>A line of text that takes no pointer.</summary>
    public static Label Text(float size, Color color, TextAlign align) =>
        new() { FontSize = size, Color = color, Align = align, RaycastTarget = false };
}
