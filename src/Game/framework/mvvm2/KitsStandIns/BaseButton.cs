namespace Vorlane;

// Stand-in until the common button arrives; remove this folder then. It passes on every click of the button on its object.

/// <summary>The common button, over the interface button on its object.</summary>
public class BaseButton : Component
{
    private readonly Subject<Unit> _onClick = new();

    public Observable<Unit> OnClick => _onClick;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Require<Button>().OnClick.Subscribe(_ => _onClick.OnNext(Unit.Default)).AddTo(this);
    }
}
