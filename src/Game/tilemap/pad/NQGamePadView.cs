namespace Vorlane;

/// <summary>
/// The touch pad's knob: shown where a drag begins, pointing the way the pad steers, hidden when the drag ends. While it
/// is not <see cref="Visible"/> it plays nothing but the forced hide, so that an invisible pad still steers.
/// </summary>
public sealed class NQGamePadView : BaseAnimator
{
    private Widget _rect = null!;

    /// <summary>Whether the knob is shown at all; switching it off hides a knob that is up.</summary>
    public bool Visible
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                ForceHide();
            }
        }
    } = true;

    public void Show() => PlayIfVisible(GamePadMotion.Show);

    public void Hide(bool isForce)
    {
        if (isForce)
        {
            ForceHide();
        }
        else
        {
            PlayIfVisible(GamePadMotion.Hide);
        }
    }

    public void ForceHide() => Animator?.Play(GamePadMotion.HideForce);

    public void Default() => PlayIfVisible(GamePadMotion.Default);

    public void PlayDirection(Direction dir)
    {
        if (GamePadMotion.StateOf(dir) is { } state)
        {
            PlayIfVisible(state);
        }
    }

    /// <summary>Puts the knob's middle at a point of the interface.</summary>
    public void SetPostion(Vector2 pos) => _rect.WorldPosition = pos;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rect = (Widget)Node;
        ForceHide();
    }

    private void PlayIfVisible(string state)
    {
        if (Visible)
        {
            Animator?.Play(state);
        }
    }
}
