namespace Vorlane;

/// <summary>The name entry's template: a title, the character's portrait, the name's box with its pen, the warning, and yes.</summary>
public static class PlayerNameInputPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/PlayerNameInputPopup";

    /// <summary>What the pen button says.</summary>
    public const string PenText = "入力";

    // The shade does nothing with taps: a new game goes on only with a name.
    public static Node Build()
    {
        var pen = Theme.SecondaryButton(out _, PenText).With(new BaseButton(), out var penBtn);
        var portrait = new Widget("Portrait") { Size = new Vector2(0, ThemeCardSizes.Thumb) }
            .With(new Picture { PreserveAspect = true, RaycastTarget = false }, out var img);
        var warning = Theme.Note(out var warningText);
        warningText.Color = ThemePalette.Amber;
        warningText.Align = TextAlign.Center;
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            portrait,
            Theme.TextInput(out var input),
            warning,
            Theme.Row(pen, Theme.PrimaryButton(out var yes, out var yesText)));
        return PopupTemplates.Root("PlayerNameInputPopup", Theme.Shade(), panel).With(new PlayerNameInputPopup
        {
            _title = title,
            _yesBtn = yes,
            _yesTxt = yesText,
            _input = input,
            _warning = warningText,
            _penBtn = penBtn,
            _img = img,
        });
    }
}
