namespace TileMapGame;

public static partial class InGameTheme
{
    /// <summary>The story panel: narration over the night, its lines stacked in the middle of the screen.</summary>
    public static Widget StoryPanel()
    {
        var root = PanelRoot("StoryPanel").With(new Picture { Color = ThemePalette.Night });
        var area = new Widget("TextArea").Fill(Insets.Symmetric(ThemeSizes.Padding * 2, ThemeSizes.Padding * 4))
            .With(new StackLayout(Axis.Vertical)
            {
                Spacing = ThemeSizes.Gap,
                ChildAlignment = Alignment.Center,
                ControlChildWidth = true,
                ControlChildHeight = true,
                ExpandChildWidth = true,
            });
        var arrow = NextArrow();
        arrow.Position = new Vector2(-ThemeSizes.Padding * 2, InGameSizes.FooterHeight);
        root.Containing(area, arrow, TapCatcher("NextBtn", out var next));
        root.Add(new StoryPanelView { NextBtn = next, TextArea = area, ArrowIcon = arrow });
        return root;
    }

    /// <summary>One line of the story panel, in the middle of its row.</summary>
    public static Node StoryLine()
    {
        var label = Text(InGameSizes.StoryText, ThemePalette.Text, TextAlign.Top);
        label.LineSpacing = ThemeSizes.MessageLineSpacing;
        return new Widget("StoryText").With(label);
    }
}
