using TileMapGame;

namespace Vorlane.ContentTool;

/// <summary>
/// The room that a panel of the play screen gives its text, in interface units, worked out from the measures its layout is
/// built from (InGameTheme): the width lines wrap at, the height the lines must stay within, and the text's size.
/// </summary>
/// <param name="Wraps">Whether lines wrap at the width; a text that does not wrap must fit on its lines as written.</param>
public sealed record TextPanel(string Name, float Width, float Height, float FontSize, float LineSpacing, bool Wraps)
{
    private static readonly Vector2 Screen = GlobalParameter.ScreenSize;

    /// <summary>The message and flavour panels: the page under the speaker's name, inside the panel's padding.</summary>
    public static TextPanel Message { get; } = new(
        "message panel",
        Screen.X - 2 * InGameSizes.Margin - 2 * ThemeSizes.Padding,
        InGameSizes.MessageHeight - (ThemeSizes.Padding / 2 + ThemeSizes.LineHeight(ThemeSizes.BodyText)) - ThemeSizes.Padding,
        ThemeSizes.BodyText,
        ThemeSizes.MessageLineSpacing,
        Wraps: true);

    /// <summary>The story panel: the lines of a page stacked in the screen inside twice and four times the padding.</summary>
    public static TextPanel Story { get; } = new(
        "story panel",
        Screen.X - 2 * 2 * ThemeSizes.Padding,
        Screen.Y - 2 * 4 * ThemeSizes.Padding,
        InGameSizes.StoryText,
        ThemeSizes.MessageLineSpacing,
        Wraps: true);

    /// <summary>An answer's button of the choice panel: one line inside the button's padding.</summary>
    public static TextPanel Choice { get; } = new(
        "choice button",
        InGameSizes.ChoiceWidth - 2 * ThemeSizes.Padding,
        ThemeSizes.ButtonHeight,
        ThemeSizes.ButtonText,
        1,
        Wraps: false);
}
