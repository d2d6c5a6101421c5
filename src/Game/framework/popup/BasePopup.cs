namespace Vorlane;

/// <summary>
/// Base of every popup: the yes, no and close buttons with their events, the background that reports taps beside the
/// panel, the show and hide animations, and a routine that waits until the popup has closed. A popup is destroyed when it
/// has hidden itself; it closes once, however often it is asked to.
/// </summary>
/// <remarks>
/// Each event starts as a single callback that hides the popup; callers add their actions after it, so that one press closes
/// the popup and then acts, or replace the event for a press that must not close. Each button fires its event once; the close
/// button and the background share one guard, so that only the first of them acts.
/// </remarks>
public class BasePopup : BaseAnimator
{
    private readonly Subject<Unit> _onHide = new();
    private readonly Subject<Unit> _onShow = new();
    private RoutineHandle? _showing;
    private bool _isOk;
    private bool _isNo;
    private bool _isClose;
    private bool _isHiding;

    public Label? _title { get; init; }

    public Label? _description { get; init; }

    public Button? _yesBtn { get; init; }

    public Button? _noBtn { get; init; }

    public Button? _closeBtn { get; init; }

    public Label? _yesTxt { get; init; }

    public Label? _noTxt { get; init; }

    public TouchEventPanel? _bgPanel { get; init; }

    /// <summary>A full-screen image behind the panel that can show a blurred capture of the screen.</summary>
    public Picture? _bgBlurImage { get; init; }

    public Action? YesEvent { get; set; }

    public Action? NoEvent { get; set; }

    public Action? CloseEvent { get; set; }

    /// <summary>A tap on the background beside the panel.</summary>
    public Action? BgPanelEvent { get; set; }

    /// <summary>The popup has finished hiding.</summary>
    public bool IsComlpete { get; private set; }

    public string ShowStateName { get; set; } = PopupMotion.Show;

    public string HideStateName { get; set; } = PopupMotion.Hide;

    /// <summary>Whether hiding plays the tap sound; a popup whose own buttons sound their taps leaves it out.</summary>
    protected virtual bool PlaysHideSound => true;

    /// <summary>Raised when the show animation has ended.</summary>
    public Observable<Unit> OnShow => _onShow;

    /// <summary>Raised once, when the hide animation has ended, before the popup is destroyed.</summary>
    public Observable<Unit> OnHide => _onHide;

    /// <summary>Each popup class adds an <c>Init</c> with what it shows; callers call it after making the popup and before showing it.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Plays the show animation, then calls back. A popup that is hiding does not show again.</summary>
    public virtual void Show(Action? ShowCB = null)
    {
        if (!_isHiding)
        {
            _showing = Run(ShowCoroutine(ShowCB));
        }
    }

    /// <summary>
    /// Plays the tap sound and the hide animation, calls back, and destroys the popup. Only the first call acts; it ends a show
    /// that is still playing, whose callback then never comes.
    /// </summary>
    public virtual void Hide(Action? HideCB = null)
    {
        if (_isHiding)
        {
            return;
        }

        _isHiding = true;
        _showing?.Stop();
        if (PlaysHideSound)
        {
            GA.I.SE.PlayOneShot(GlobalConst.ResourceData.SeTap, 1, LoadType.BuildIn);
        }

        Run(HideCoroutine(HideCB));
    }

    public virtual Routine ShowCoroutine(Action? ShowCB = null)
    {
        yield return PlayCoroutine(ShowStateName, ShowCB);
        _onShow.OnNext(Unit.Default);
    }

    public virtual Routine HideCoroutine(Action? HideCB = null)
    {
        // A popup that never began to show has nothing to take away, and would flash up in the hide animation.
        if (_showing is null)
        {
            HideCB?.Invoke();
        }
        else
        {
            yield return PlayCoroutine(HideStateName, HideCB);
        }

        _onHide.OnNext(Unit.Default);
        IsComlpete = true;
        Node.Destroy();
    }

    /// <summary>Waits until the popup has finished hiding.</summary>
    public Routine Wait()
    {
        while (!IsComlpete)
        {
            yield return null;
        }
    }

    /// <summary>Lets the yes button fire once more.</summary>
    public void ReleaseOk() => _isOk = false;

    public void ReleaseNo() => _isNo = false;

    /// <summary>Lets the close button, or the background, fire once more.</summary>
    public void ReleaseThird() => _isClose = false;

    public void SetYesBtn(bool interactable)
    {
        if (_yesBtn is not null)
        {
            _yesBtn.Interactable = interactable;
        }
    }

    public void SetNoBtn(bool interactable)
    {
        if (_noBtn is not null)
        {
            _noBtn.Interactable = interactable;
        }
    }

    /// <summary>Shows the texture behind the panel, when the popup has a place for it.</summary>
    public void SetBlurTexture(Texture texture)
    {
        if (_bgBlurImage is not null)
        {
            _bgBlurImage.Sprite = Sprite.Whole(texture);
            _bgBlurImage.Enabled = true;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        YesEvent = HideNow;
        NoEvent = HideNow;
        CloseEvent = HideNow;
        BgPanelEvent = HideNow;
    }

    // The presses pass no throttle and make no sound of their own: the sound comes with hiding.
    protected override void OnStart()
    {
        base.OnStart();
        _yesBtn?.OnClick.Where(this, static (_, popup) => !popup._isOk).Subscribe(this, static (_, popup) =>
        {
            popup._isOk = true;
            popup.YesEvent?.Invoke();
        }).AddTo(this);
        _noBtn?.OnClick.Where(this, static (_, popup) => !popup._isNo).Subscribe(this, static (_, popup) =>
        {
            popup._isNo = true;
            popup.NoEvent?.Invoke();
        }).AddTo(this);
        _closeBtn?.OnClick.Subscribe(this, static (_, popup) => popup.Close(popup.CloseEvent)).AddTo(this);
        if (_bgPanel is not null)
        {
            _bgPanel.EndEvent = _ => Close(BgPanelEvent);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        NQPopupManager.Existing?.DecreaseCount();
        _onShow.Dispose();
        _onHide.Dispose();
    }

    private void HideNow() => Hide();

    private void Close(Action? closeEvent)
    {
        if (!_isClose)
        {
            _isClose = true;
            closeEvent?.Invoke();
        }
    }
}
