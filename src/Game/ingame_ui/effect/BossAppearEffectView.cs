namespace TileMapGame;

/// <summary>
/// The boss's entrance on a boss-appearance template: its animation plays, then a button shows, and a tap on it ends the
/// entrance.
/// </summary>
public sealed class BossAppearEffectView : Component
{
    public required SimpleAnimationView _anim { get; init; }

    public required BaseButton _btn { get; init; }

    public bool IsComplete { get; private set; }

    public void Init()
    {
        _btn.Node.SetActive(false);
        _btn.OnClick.Subscribe(this, static (_, view) => view.IsComplete = true).AddTo(this);
        Node.SetActive(true);
        Run(Play());
    }

    public void Skip()
    {
        _anim.Stop();
        IsComplete = true;
    }

    private Routine Play()
    {
        yield return _anim.Play();
        _btn.Node.SetActive(true);
    }
}
