namespace TileMapGame;

/// <summary>
/// The play screen's interface, as layers under the scene's canvas: the footer and clock with the pad, the input block
/// over them, the screen effects and movie, then the text panels, the scan bar and the tap catcher.
/// </summary>
public static class UIControllerLayout
{
    /// <param name="canvas">A plain element that holds the layers; it must not be a layer itself.</param>
    /// <param name="menu">The in-game menu, which builds itself; none for a screen without one.</param>
    public static UIController Build(Widget canvas, MenuVM? menu)
    {
        Resources.Register(StoryPanelView.LineTemplate, InGameTheme.StoryLine);

        var footer = InGameTheme.Footer();
        var clock = InGameTheme.Clock();

        // The clock and the scan bar stand under the top edge, where the banner of play is shown.
        var clockArea = new Widget("ClockArea").With(new KeepClearOfBanner()).Containing(clock);
        canvas.AddChild(Layer("FooterLayer", UiLayers.Pad)).Containing(footer, clockArea);

        var block = new Widget("InputBlock").Fill().With(new Picture { Color = Color.Clear });
        canvas.AddChild(Layer("InputBlockLayer", UiLayers.InputBlock)).Containing(block);

        var effects = Layer("EffectLayer", UiLayers.ScreenEffect);
        var effectRoot = new Widget("Effects").Fill();
        var black = new Widget("Black").Fill().With(new Picture { Color = Color.Black }).With(new CanvasGroup(), out var blackGroup);
        var flash = new Widget("Flash").Fill().With(new Picture { RaycastTarget = false }, out var flashPicture);
        var video = VideoPanel();
        effects.Containing(effectRoot, black, flash, video);
        black.SetActive(false);
        flash.SetActive(false);
        var effect = effects.Add(new UIEffectVM { _root = effectRoot, _black = blackGroup, _flashImg = flashPicture });
        canvas.AddChild(effects);

        var panels = Layer("PanelLayer", UiLayers.TextPanels);
        var scanBar = InGameTheme.ScanBar(out var scanFill);
        var scan = new Widget("ScanPanel").Fill().With(new KeepClearOfBanner()).Containing(scanBar);
        var scanVM = scan.Add(new ScanPanelVM { _panel = scanBar, _slider = scanFill });
        scanBar.SetActive(false);
        var story = InGameTheme.StoryPanel();
        var msg = InGameTheme.MessagePanel("MsgPanel");
        var flavor = InGameTheme.MessagePanel("FlavorPanel");
        var select = InGameTheme.ChoicePanel();
        var tap = InGameTheme.TapCatcher("TapPanel", out var tapButton);
        var tapPanel = tap.Add(new TapPanel { _btn = tapButton });
        panels.Containing(scan, story, msg, flavor, select, tap);
        canvas.AddChild(panels);

        var hub = new Node("InGameUI");
        canvas.AddChild(hub);
        return hub.Add(new UIController
        {
            _effect = effect,
            _msgPanelView = msg.Require<TextPanelView>(),
            _flavorPanelView = flavor.Require<TextPanelView>(),
            _selectPanelView = select.Require<SelectPanelView>(),
            _storyPanelView = story.Require<StoryPanelView>(),
            _menu = menu,
            _clockUI = clock.Require<ClockUI>(),
            _footer = footer.Require<FooterUI>(),
            _scanPanel = scanVM,
            _tapPanel = tapPanel,
            _inputBlockPanel = block,
            _videoPanel = video.Require<VideoPanelVM>(),
        });
    }

    private static Widget Layer(string name, int sortOrder) => new Widget(name).With(new UiCanvas { SortOrder = sortOrder });

    // The movie fills the screen's width at its own shape, on the night, under its cover.
    private static Widget VideoPanel()
    {
        var screen = new Widget("Video").Fill()
            .With(new Picture { Color = Color.White, PreserveAspect = true, RaycastTarget = false }, out var picture);
        var cover = new Widget("Cover").Fill().With(new Picture { Color = Color.Black }).With(new CanvasGroup(), out var coverGroup);
        var panel = new Widget("VideoPanel").Fill().Containing(screen, cover);
        var player = panel.Add(new VideoPlayer());
        panel.Add(new VideoPanelVM { _player = player, _overlay = coverGroup, _video = picture });
        return panel;
    }
}
