namespace Vorlane;

/// <summary>A button of a list row, which reports its row's index with each click.</summary>
public class ListItemBtn : BaseButton
{
    private readonly Subject<int> _onSelect = new();

    public int Index { get; set; }

    public Observable<int> OnSelect => _onSelect;

    /// <summary>Sets the text and the row it stands for.</summary>
    public virtual void SetText(string txt, int index)
    {
        SetText(txt);
        Index = index;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnClick.Subscribe(this, static (_, button) => button._onSelect.OnNext(button.Index)).AddTo(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onSelect.Dispose();
    }
}
