namespace TileMapGame;

public static partial class InGameTheme
{
    /// <summary>How many answers the choice panel can offer.</summary>
    public const int ChoiceButtons = 4;

    /// <summary>
    /// The choice panel: its answers as a column of buttons in the middle of a shade that keeps taps from the play, and an
    /// amber mark above them for a choice that warns.
    /// </summary>
    public static Widget ChoicePanel()
    {
        var root = PanelRoot("SelectPanel").With(new Picture { Color = ThemePalette.Shade });
        var column = new Widget("Answers").At(new Vector2(0.5f), new Vector2(InGameSizes.ChoiceWidth, 0))
            .With(new StackLayout(Axis.Vertical)
            {
                Spacing = ThemeSizes.Gap,
                ChildAlignment = Alignment.Top,
                ControlChildWidth = true,
                ControlChildHeight = true,
                ExpandChildWidth = true,
            });
        column.FitHeight = true;

        var warning = Text(ThemeSizes.TitleText, ThemePalette.Amber, TextAlign.Center);
        warning.Text = "！";
        column.AddChild(new Widget("Warning") { Size = new Vector2(0, ThemeSizes.LineHeight(ThemeSizes.TitleText)) }.With(warning));

        var buttons = new BaseButton[ChoiceButtons];
        for (var i = 0; i < ChoiceButtons; i++)
        {
            var face = Theme.SecondaryButton(out _);
            face.Name = "Answer" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            buttons[i] = face.Add(new BaseButton());
            column.AddChild(face);
        }

        root.AddChild(column);
        root.Add(new SelectPanelView { Buttons = buttons, WarningMark = column.Children[0] });
        return root;
    }
}
