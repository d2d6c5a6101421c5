using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The in-game interface: the one entry through which scripts and the conductor open message, choice and story panels,
/// question puzzles and the story graph, and which runs the footer's menu, hint and share. The panel models belong to the
/// play model; the hub makes and owns their view-models.
/// </summary>
public sealed partial class UIController : SingletonComponent<UIController>
{
    private readonly CompositeDisposable _cd = new();
    private TextPanelVM? _msg;
    private TextPanelVM? _flavor;
    private SelectPanelVM? _select;
    private StoryPanelVM? _story;
    private TileMapGameModel? _prop;

    public required UIEffectVM _effect { get; init; }

    public required TextPanelView _msgPanelView { get; init; }

    public required TextPanelView _flavorPanelView { get; init; }

    public required SelectPanelView _selectPanelView { get; init; }

    public required StoryPanelView _storyPanelView { get; init; }

    /// <summary>The in-game menu; a screen built without one opens no menu.</summary>
    public MenuVM? _menu { get; init; }

    public required ClockUI _clockUI { get; init; }

    public required FooterUI _footer { get; init; }

    public required ScanPanelVM _scanPanel { get; init; }

    public required TapPanel _tapPanel { get; init; }

    /// <summary>A cover over the play that swallows every tap while it is shown; the text panels stay above it.</summary>
    public required Node _inputBlockPanel { get; init; }

    public required VideoPanelVM _videoPanel { get; init; }

    public UIEffectVM Effect => _effect;

    public ScanPanelVM ScanPanel => _scanPanel;

    public TapPanel TapPanel => _tapPanel;

    public VideoPanelVM VideoPanel => _videoPanel;

    public ClockUI Clock => _clockUI;

    public FooterUI Footer => _footer;

    public bool IsInputBlock => _inputBlockPanel.ActiveSelf;

    public Func<Routine>? OnHint { get; set; }

    public Func<ShareType, Routine>? OnShare { get; set; }

    public Action? OnRetire { get; set; }

    /// <summary>Asks for a store review after a save; set by the in-game scene.</summary>
    public Func<Routine>? OnReview { get; set; }

    /// <summary>Builds the in-game interface under the scene's canvas, a plain element that holds the interface's layers.</summary>
    public static UIController Build(Widget canvas) => UIControllerLayout.Build(canvas, MenuVM.Build(canvas));

    /// <summary>Builds the panels and starts them over the play model.</summary>
    public Routine Init(TileMapGameModel prop)
    {
        _prop = prop;
        _msg = new TextPanelVM(_msgPanelView, prop.MsgPanel);
        _flavor = new TextPanelVM(_flavorPanelView, prop.FlavorPanel);
        _select = new SelectPanelVM(_selectPanelView, prop.SelectPanel);
        _story = new StoryPanelVM(_storyPanelView, prop.StoryPanel);
        yield return _scanPanel.Init(prop.ScanPanel);
        yield return _videoPanel.Init(prop.VideoPanel);
        _videoPanel.SetIsNextLoop(true);
        _menu?.Init(prop.Menu);
        prop.IsFooterInput.Subscribe(_footer, static (visible, footer) => footer.SetVisible(visible)).AddTo(_cd);
        SetEvent(prop);
        SetInputBlock(false);
    }

    /// <summary>Forces the footer bar on or off, whatever the play's own rule says.</summary>
    public void SetFoceFooterInput(bool enable) => _prop?.SetFooterInput(enable, isForce: true);

    public void SetInputBlock(bool enable) => _inputBlockPanel.SetActive(enable);

    protected override void OnDestroy()
    {
        _cd.Dispose();
        _msg?.Dispose();
        _flavor?.Dispose();
        _select?.Dispose();
        _story?.Dispose();
    }

    private void SetEvent(TileMapGameModel prop)
    {
        _footer._menuBtn?.OnClick.Where(prop.Status, static (_, status) => status.IsPlaying)
            .Subscribe(this, static (_, ui) => ui.Run(ui.ShowMenu())).AddTo(_cd);
        _footer._hintBtn?.OnClick.Where(prop.Status, static (_, status) => status.IsPlaying)
            .Subscribe(this, static (_, ui) => ui.Run(ui.ShowHint())).AddTo(_cd);
        _footer._shareBtn?.OnClick.Where(prop.Status, static (_, status) => status.IsPlaying)
            .Subscribe(this, static (_, ui) => ui.Run(ui.ShowShare())).AddTo(_cd);
        prop.Menu.OnRetire = OnRetire;
        prop.Menu.OnReview = OnReview;
        if (TimeController.Existing is { } timer)
        {
            timer.OnTimerStart.Subscribe(_clockUI, static (isShow, clock) => clock.SetVisible(isShow)).AddTo(_cd);
            timer.OnTimerUpdate.Subscribe(_clockUI, static (seconds, clock) => clock.SetTime(seconds)).AddTo(_cd);
            timer.OnTimerEnd.Subscribe(_clockUI, static (_, clock) => clock.SetVisible(false)).AddTo(_cd);
        }
    }
}
