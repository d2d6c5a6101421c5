namespace MVVM2.ScrollList;

/// <summary>
/// The items of a scrolling list, one per cell in display order, and the callback for the item whose cell is tapped.
/// Each load rebuilds the items from <see cref="CreateList"/> and announces itself on <see cref="OnLoad"/>, which the list's
/// view-model answers by showing the list again from its start.
/// </summary>
public class ListModel<TData> : Model
{
    protected readonly Subject<Unit> _onLoad = new();

    /// <summary>Called with the item whose cell was tapped; none for a list that only shows.</summary>
    public Action<TData>? OnSelect { get; private set; }

    public List<TData> Cells { get; protected set; } = [];

    /// <summary>Fires after each load.</summary>
    public Observable<Unit> OnLoad => _onLoad;

    /// <summary>Keeps the callback and loads at once, before anything listens; a concrete list calls this from its constructor.</summary>
    public virtual void Init(Action<TData>? onSelect)
    {
        OnSelect = onSelect;
        Load();
    }

    /// <summary>Rebuilds the items and announces them; call it again to show a change.</summary>
    public virtual void Load()
    {
        Cells = CreateList();
        _onLoad.OnNext(Unit.Default);
    }

    /// <summary>The items, built from the services; none in the base.</summary>
    protected virtual List<TData> CreateList() => [];
}
