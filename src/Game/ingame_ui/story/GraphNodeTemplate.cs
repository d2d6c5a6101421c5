namespace TileMapGame;

/// <summary>
/// A node of the story graph: its text on a tinted frame, with the padlock over a sunken cover while it is locked, and the
/// points where lines meet its top and bottom edges. It is placed by its middle, from the middle of the field's top edge.
/// </summary>
public static class GraphNodeTemplate
{
    public const string Path = GlobalConst.ResourceData.GraphPath + "/GraphNode";

    public static Node Build()
    {
        var size = StoryGraphSizes.Node;
        var text = new Widget("Text").Fill(Insets.Symmetric(ThemeSizes.Gap / 2, ThemeSizes.Frame * 2))
            .With(new Label
            {
                FontSize = ThemeSizes.BodyText,
                Color = ThemePalette.Text,
                Align = TextAlign.Center,
                RaycastTarget = false,
            }, out var label);
        var cover = new Widget("Cover").Fill()
            .With(new Picture { Sprite = ThemeArt.Current.Well, Mode = PictureMode.Sliced, RaycastTarget = false })
            .Containing(Theme.LockMark());
        var top = Marker("Top", size.Y / 2);
        var bottom = Marker("Bottom", -size.Y / 2);
        var background = new Picture { Sprite = ThemeArt.Current.Tinted, Mode = PictureMode.Sliced, RaycastTarget = false };
        var node = new Widget("GraphNode") { AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Size = size }
            .With(background)
            .Containing(text, cover, top, bottom);
        return node.With(new StoryPanelNodeView
        {
            _nodeBg = background,
            _nodeText = label,
            _lockObj = cover,
            _topRect = top,
            _bottomRect = bottom,
        });
    }

    // A point placed from the node's middle, as the lines are measured from the node's place.
    private static Widget Marker(string name, float y) => new Widget(name).At(new Vector2(0.5f), Vector2.Zero, new Vector2(0, y));
}
