namespace MVVM2.ScrollList;

/// <summary>
/// One cell of a scrolling list, which shows one item and reports a tap on its button with that item. The list reuses a
/// cell for other items as it scrolls, so a cell keeps nothing but the item it was last given.
/// </summary>
public class ListCellView<TData> : Component
{
    protected TData _data = default!;
    protected Action<TData>? _onClick;

    /// <summary>The tap area of the cell.</summary>
    public required BaseButton _btn { get; init; }

    public virtual void SetData(TData data, Action<TData>? onClick)
    {
        _data = data;
        _onClick = onClick;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btn.OnClick.Subscribe(_ => OnClick()).AddTo(this);
    }

    /// <summary>Hands the item to the callback; a cell without one ignores taps.</summary>
    protected void OnClick() => _onClick?.Invoke(_data);
}
