namespace MVVM2.GridList;

/// <summary>The items of a grid, cut into rows of <see cref="_rowSize"/> in order; the last row holds what is left over.</summary>
public class ListModel<TData> : ScrollList.ListModel<TData>
{
    /// <summary>The items row by row, left to right.</summary>
    public List<List<TData>> Rows { get; private set; } = [];

    /// <summary>Cells in a row.</summary>
    protected virtual int _rowSize => 3;

    public override void Load()
    {
        Cells = CreateList();
        var size = _rowSize;
        var rows = new List<List<TData>>((Cells.Count + size - 1) / size);
        for (var i = 0; i < Cells.Count; i++)
        {
            if (i % size == 0)
            {
                rows.Add(new List<TData>(size));
            }

            rows[^1].Add(Cells[i]);
        }

        Rows = rows;
        _onLoad.OnNext(Unit.Default);
    }
}
