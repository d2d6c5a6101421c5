namespace MVVM;

/// <summary>
/// A panel that fades in and out through the canvas group on its own object. A view without a group still turns on and
/// off, only without the fade.
/// </summary>
public class View : Component
{
    private CanvasGroup? _cg;
    private Tween? _fade;
    private float _dur = 0.6f;

    /// <summary>Seconds of a fade, kept equal to the model's by the view-model.</summary>
    public float Duration
    {
        get => _dur;
        set => _dur = value;
    }

    /// <summary>Puts the panel shown or hidden at once.</summary>
    public virtual void SetVisible(bool visible)
    {
        // A fade still running would go on changing the opacity of a panel that has been put where it should stay.
        _fade?.Kill();
        Node.SetActive(visible);
        if (_cg is not null)
        {
            _cg.Alpha = visible ? 1 : 0;
        }
    }

    /// <summary>Turns the panel on and fades it in from clear, ending when the fade has.</summary>
    public virtual Routine Show()
    {
        Node.SetActive(true);
        return Fade(0, 1);
    }

    /// <summary>Fades the panel out from opaque, ending when the fade has. It stays on, clear, for its view-model to turn off.</summary>
    public virtual Routine Hide()
    {
        Node.SetActive(true);
        return Fade(1, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _cg = Node.Get<CanvasGroup>();
    }

    private Routine Fade(float from, float to)
    {
        if (_cg is null)
        {
            yield break;
        }

        _cg.Alpha = from;
        var fade = _cg.TweenAlpha(to, _dur);

        // Played here whatever the game's setting for new tweens, so the panel never waits on a fade that stands still.
        fade.Play();
        _fade = fade;
        yield return fade.WaitForCompletion();
    }
}
