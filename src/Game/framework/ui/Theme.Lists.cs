namespace Vorlane;

public static partial class Theme
{
    /// <summary>A well as tall as so many list rows that shows the top of its content, which a drag or the wheel moves.</summary>
    public static Widget Scroll(out ScrollView view, Widget content, int rows)
    {
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.FitHeight = true;

        // Text that scrolls keeps off the frame, as a panel's does.
        if (content.Get<StackLayout>() is { } stack)
        {
            stack.Padding = Insets.Symmetric(ThemeSizes.Gap, ThemeSizes.Gap / 2);
        }

        return Well(view = new ScrollView { Content = content }, content, RowsHeight(rows));
    }

    /// <summary>A well as tall as so many rows that shows a list from a source, of which only the rows in sight exist.</summary>
    public static Widget List(out RecyclingList list, int rows)
    {
        var content = new Widget("Content");
        return Well(list = new RecyclingList { Content = content }, content, RowsHeight(rows));
    }

    /// <summary>
    /// A well that shows a part of a content larger than it either way, which a drag or the wheel moves. The content hangs
    /// from the middle of the well's top edge and sets its own size; the well takes the size its parent gives it.
    /// </summary>
    public static Widget Field(out ScrollView view, Widget content)
    {
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        return Well(view = new ScrollView { Content = content, Horizontal = true }, content, 0);
    }

    private static float RowsHeight(int rows) => rows * ThemeSizes.ControlHeight + 2 * ThemeSizes.Frame;

    // The frame stays still around a masked viewport, which takes the pointer wherever the content has nothing.
    private static Widget Well(ScrollView view, Widget content, float height) =>
        new Widget("Well") { Size = new Vector2(0, height) }
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced })
            .Containing(new Widget("Viewport").Fill(ThemeSizes.Frame)
                .With(new Picture { Color = Color.Clear }, new RectMask(), view)
                .Containing(content));
}
