namespace TileMapGame;

/// <summary>The parts that the result popups share.</summary>
public static class ResultTheme
{
    /// <summary>The mark on a share button that says that sharing pays now, inside the button's top right corner.</summary>
    public static Widget ShareBadge(Widget button, string text)
    {
        var badge = Theme.Badge(text);
        badge.At(Vector2.One, ResultSizes.Badge, new Vector2(-ThemeSizes.Frame * 2, -ThemeSizes.Frame * 2));
        button.AddChild(badge);
        return badge;
    }

    /// <summary>A line of a summary: what is counted on the left, its value on the right.</summary>
    public static Widget Stat(string name, out Label value)
    {
        var row = Theme.Row(Theme.Note(out var label, name), Theme.Body(out value));
        label.Wrap = false;
        value.Wrap = false;
        value.Align = TextAlign.Right;
        return row;
    }
}
