namespace Vorlane.Engine;

/// <summary>A control that reports taps as a stream of clicks.</summary>
public sealed class Button : Pressable
{
    private readonly Subject<Unit> _onClick = new();

    public Observable<Unit> OnClick => _onClick;

    /// <summary>Acts as a tap would, for a key that stands for the button; nothing while the button takes no input.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            _onClick.OnNext(Unit.Default);
        }
    }

    protected override void OnTapped() => _onClick.OnNext(Unit.Default);

    protected override void OnDestroy() => _onClick.Dispose();
}
