namespace Tamsel;

/// <summary>
/// The easy-level offer's template: a title, the offer, two toggles of one group (keep the level, on at first, or take
/// the easy one) and the button that closes it with the answer. The shade does nothing with taps, so the answer is only
/// taken from the button.
/// </summary>
public static class LevelChangeAppealPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/LevelChangeAppealPopup";

    public const string KeepText = "このまま続ける";
    public const string EasyText = "やさしいに変える";
    public const string DecideText = "決める";

    public static Node Build()
    {
        var group = new ToggleGroup();
        var keep = Theme.Toggle(out var keepToggle, KeepText, group).Named("Keep");
        var easy = Theme.Toggle(out _, EasyText, group).Named(LevelChangeAppealPopup.EasyToggle);
        keepToggle.IsOn = true;
        var panel = Theme.DialogPanel(
            Theme.Title(out var title),
            Theme.Message(out var description),
            keep,
            easy,
            Theme.Row(Theme.PrimaryButton(out var close, DecideText)));
        return PopupTemplates.Root("LevelChangeAppealPopup", Theme.Shade(), panel).With(new LevelChangeAppealPopup
        {
            _title = title,
            _description = description,
            _closeBtn = close,
            _toggleGroup = group,
        });
    }
}
