using TabToggle = Vorlane.Engine.Toggle;

namespace NQDebugMenu;

/// <summary>
/// The developer's console over the game, in Debug builds only: the latest entries of the log, and the sheet that sends a
/// problem report to the team. F12 opens and closes it, and the debug menu does through <see cref="Toggle"/>.
/// </summary>
public sealed class DebugConsole() : NQSingletonComponent<DebugConsole>(isDontDestroy: true)
{
    public const Key ToggleKey = Key.F12;

    /// <summary>The console's layer, shown while it is open.</summary>
    public required Widget _window { get; init; }

    public required TabToggle _logTabToggle { get; init; }

    public required TabToggle _reportTabToggle { get; init; }

    public required Button _closeBtn { get; init; }

    public required ConsoleLogTab _logTab { get; init; }

    public required MyBugReportTabController _reportTab { get; init; }

    public bool IsOpen => _window.ActiveSelf;

    /// <summary>Puts the console into the run, closed, unless it is there already.</summary>
    public static DebugConsole Install() =>
        Existing ?? Scenes.Kept.AddChild(DebugConsoleTemplate.Build()).Require<DebugConsole>();

    /// <summary>Opens the console, or closes it when it is open.</summary>
    public static void Toggle()
    {
        var console = Install();
        console.SetOpen(!console.IsOpen);
    }

    public void SetOpen(bool isOpen)
    {
        _window.SetActive(isOpen);
        if (isOpen)
        {
            ShowChosenTab();
        }
    }

    /// <summary>
    /// Takes the console off the screen, or puts it back, as a picture of the game beneath is taken; the tabs are left as
    /// they are.
    /// </summary>
    internal void SetShown(bool isShown) => _window.SetActive(isShown);

    protected override void OnCreate()
    {
        base.OnCreate();
        _logTabToggle.ValueChanged.Subscribe(OnTabChanged).AddTo(this);
        _reportTabToggle.ValueChanged.Subscribe(OnTabChanged).AddTo(this);
        _closeBtn.OnClick.Subscribe(_ => SetOpen(false)).AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(ToggleKey))
        {
            SetOpen(!IsOpen);
        }
    }

    // A tab that is switched on is shown; the one switched off at the same moment says nothing.
    private void OnTabChanged(bool isOn)
    {
        if (isOn && IsOpen)
        {
            ShowChosenTab();
        }
    }

    private void ShowChosenTab()
    {
        var isReport = _reportTabToggle.IsOn;
        _logTab.Node.SetActive(!isReport);
        _reportTab.Node.SetActive(isReport);
        if (isReport)
        {
            _reportTab.Show(this);
        }
        else
        {
            _logTab.Show();
        }
    }
}
