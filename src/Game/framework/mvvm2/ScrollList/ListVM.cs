namespace MVVM2.ScrollList;

/// <summary>
/// The view-model of a scrolling list, and the source of its <see cref="RecyclingList"/>: one cell per item, each
/// <see cref="_cellSize"/> tall unless a list answers otherwise, made from <see cref="_cell"/> and filled with its item.
/// Only the cells in sight exist. Every load of the model shows the list again from its start.
/// </summary>
public abstract class ListVM<T, TModel, TData, TCell> : VM<T, TModel>, IRecyclingListSource
    where T : ListVM<T, TModel, TData, TCell>
    where TModel : ListModel<TData>
    where TCell : ListCellView<TData>
{
    /// <summary>The list this view-model feeds.</summary>
    public required RecyclingList _scroller { get; init; }

    /// <summary>The template of a cell, whose object carries a <typeparamref name="TCell"/>. A grid makes rows and needs none.</summary>
    public Template? _cell { get; init; }

    /// <summary>The height of a cell, in interface units.</summary>
    public float _cellSize { get; init; } = 100;

    int IRecyclingListSource.CellCount => GetNumberOfCells(_scroller);

    /// <summary>Binds and subscribes, then feeds the list, which shows the items it has at once.</summary>
    public override Routine Init(TModel prop)
    {
        yield return base.Init(prop);
        _scroller.Source = this;
    }

    float IRecyclingListSource.CellSize(int index) => GetCellViewSize(_scroller, index);

    Widget IRecyclingListSource.CellView(RecyclingList list, int index) => GetCellView(list, index);

    protected override void Bind()
    {
        base.Bind();
        _prop.OnLoad.Subscribe(_ => Show()).AddTo(this);
    }

    /// <summary>Shows the items again, from the start of the list.</summary>
    protected virtual void Show() => _scroller.Reload();

    protected virtual int GetNumberOfCells(RecyclingList scroller) => _prop.Cells.Count;

    protected virtual float GetCellViewSize(RecyclingList scroller, int dataIndex) => _cellSize;

    /// <summary>A cell from the template, one that scrolled out of sight if there is one, given its item and the callback.</summary>
    protected virtual Widget GetCellView(RecyclingList scroller, int dataIndex)
    {
        var view = scroller.Reuse(_cell ?? throw new InvalidOperationException($"{GetType().Name} has no cell template."));
        view.Require<TCell>().SetData(_prop.Cells[dataIndex], _prop.OnSelect);
        return view;
    }
}
