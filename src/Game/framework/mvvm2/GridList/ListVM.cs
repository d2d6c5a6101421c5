namespace MVVM2.GridList;

/// <summary>
/// The view-model of a grid: the list shows one row per <see cref="ListModel{TData}.Rows"/> entry, made from
/// <see cref="_row"/>, and <see cref="ScrollList.ListVM{T, TModel, TData, TCell}._cellSize"/> is the height of a row.
/// </summary>
public abstract class ListVM<T, TModel, TData, TRow, TCell> : ScrollList.ListVM<T, TModel, TData, TCell>
    where T : ListVM<T, TModel, TData, TRow, TCell>
    where TModel : ListModel<TData>
    where TRow : RowView<TData, TCell>
    where TCell : CellView<TData>
{
    /// <summary>The template of a row, whose object carries a <typeparamref name="TRow"/>.</summary>
    public required Template _row { get; init; }

    protected override int GetNumberOfCells(RecyclingList scroller) => _prop.Rows.Count;

    protected override Widget GetCellView(RecyclingList scroller, int dataIndex)
    {
        var view = scroller.Reuse(_row);
        view.Require<TRow>().SetData(_prop.Rows[dataIndex], _prop.OnSelect);
        return view;
    }
}
