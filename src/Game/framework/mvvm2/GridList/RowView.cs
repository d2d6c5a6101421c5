namespace MVVM2.GridList;

/// <summary>One row of a grid, the list's cell: its slots show the row's items from the left and hide where it has none.</summary>
public class RowView<TData, TCell> : Component where TCell : CellView<TData>
{
    /// <summary>The slots of the row, left to right.</summary>
    public required IReadOnlyList<TCell> _cells { get; init; }

    /// <summary>Fills the row; a row reused for a fuller one shows again the slots it had hidden.</summary>
    public virtual void SetData(IReadOnlyList<TData> datas, Action<TData>? onSelect)
    {
        for (var i = 0; i < _cells.Count; i++)
        {
            if (i < datas.Count)
            {
                _cells[i].Show(datas[i], onSelect);
            }
            else
            {
                _cells[i].Hide();
            }
        }
    }
}
