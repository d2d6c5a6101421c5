namespace Vorlane;

/// <summary>The saving or loading gauge's template: a line of text, the gauge, and the close button that takes its place.</summary>
public static class SaveLoadingPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/SaveLoadingPopup";

    // The shade takes taps and does nothing with them: the close button, once the gauge is full, is the only way on.
    public static Node Build()
    {
        var panel = Theme.DialogPanel(
            Theme.Message(out var title),
            Theme.Progress(out var fill).As(out var gauge),
            Theme.Row(Theme.SecondaryButton(out var close, CommonPopupTemplate.CloseText)));

        // The rectangle advertisement takes the middle of the screen, so the panel stands below it, above a bottom banner.
        panel.At(new Vector2(0.5f, 0), new Vector2(ThemeSizes.DialogWidth, 0), new Vector2(0, AdArea.BannerHeight + ThemeSizes.Gap));
        return PopupTemplates.Root("SaveLoadingPopup", Theme.Shade(), panel).With(new SaveLoadingPopup
        {
            _title = title,
            _closeBtn = close,
            _gauge = gauge,
            _slider = fill,
        });
    }
}
