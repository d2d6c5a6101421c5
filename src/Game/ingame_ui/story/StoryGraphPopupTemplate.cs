using NQ.UI;

namespace TileMapGame;

/// <summary>
/// The story graph's template, over the whole screen: a strip with the share unlocked and the part chooser, the field of
/// nodes in a well as wide as the screen, which a drag moves either way, and a strip with the close button. The shade does
/// nothing with taps, so that a drag that ends beside the field does not close the graph.
/// </summary>
public static class StoryGraphPopupTemplate
{
    public const string Path = GlobalConst.ResourceData.PopupPath + "/StoryGraphPopup";

    public static Node Build()
    {
        var content = new Widget("Field");
        var field = content.Add(new StoryPanelFieldView { _fieldRect = content });
        var well = Theme.Field(out var scroll, content)
            .Fill(new Insets(ThemeSizes.Frame, StoryGraphSizes.Strip, ThemeSizes.Frame, StoryGraphSizes.Strip));
        var chooser = Theme.Dropdown(out var dropdown)
            .At(new Vector2(1, 0.5f), new Vector2(StoryGraphSizes.PartChooserWidth, ThemeSizes.ButtonHeight));
        var partDropdown = chooser.Add(new PartDropDownVM { _dropdown = dropdown });
        var percent = Theme.Title(out var percentLabel).Fill(new Insets(0, 0, StoryGraphSizes.PartChooserWidth + ThemeSizes.Gap, 0));
        percentLabel.Align = TextAlign.Left;
        percentLabel.Wrap = false;
        var close = Theme.SecondaryButton(out var closeBtn, CommonPopupTemplate.CloseText)
            .At(new Vector2(0.5f), new Vector2(ThemeSizes.ButtonWidth, ThemeSizes.ButtonHeight));
        var panel = new Widget("Panel").Fill()
            .With(new Picture { Sprite = ThemeArt.Current.Panel, Mode = PictureMode.Sliced })
            .Containing(Strip("Header", 1, percent, chooser), well, Strip("Footer", 0, close));
        return PopupTemplates.Root("StoryGraphPopup", Theme.Shade(), panel).With(new StoryGraphPopup
        {
            _closeBtn = closeBtn,
            _scrollRect = scroll,
            _view = field,
            _percent = percentLabel,
            _partDropdownVM = partDropdown,
        });
    }

    // A strip across the top or the bottom edge of the panel, inside its padding.
    private static Widget Strip(string name, float edge, params ReadOnlySpan<Widget> content) =>
        new Widget(name)
        {
            AnchorMin = new Vector2(0, edge),
            AnchorMax = new Vector2(1, edge),
            Pivot = new Vector2(0.5f, edge),
            Size = new Vector2(-2 * ThemeSizes.Padding, StoryGraphSizes.Strip),
        }.Containing(content);
}
