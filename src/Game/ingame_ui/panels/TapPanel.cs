using NQ.Time;

namespace TileMapGame;

/// <summary>A full-screen catcher of one tap, which a sequence waits on; hidden while nobody waits.</summary>
public sealed class TapPanel : Component
{
    private readonly IntervalTimer _timer = new();
    private bool _isClick;
    private bool _isComplete;

    public required BaseButton _btn { get; init; }

    /// <summary>Ends on the next tap.</summary>
    public Routine Show()
    {
        _isClick = false;
        Node.SetActive(true);
        while (!_isClick)
        {
            yield return null;
        }

        Node.SetActive(false);
    }

    /// <summary>Ends on the next tap or after <paramref name="sec"/> seconds, whichever comes first.</summary>
    public Routine ShowWithLimitTime(float sec)
    {
        _isClick = false;
        _isComplete = false;
        _timer.Start(sec, () => _isComplete = true);
        Node.SetActive(true);
        while (!_isClick && !_isComplete)
        {
            yield return null;
        }

        _timer.Stop();
        Node.SetActive(false);
    }

    public void OnClick()
    {
        _timer.Stop();
        _isClick = true;
    }

    protected override void OnCreate()
    {
        _btn.SEName = "";
        _btn.OnClick.Subscribe(this, static (_, panel) => panel.OnClick()).AddTo(this);
        Node.SetActive(false);
    }

    protected override void OnUpdate() => PanelKeys.TapOnKey(_btn);

    protected override void OnDestroy() => _timer.Stop();
}
