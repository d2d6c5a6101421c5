namespace MVVM2.GridList;

/// <summary>One slot of a grid row: shown with an item, or hidden where a short last row has none.</summary>
public class CellView<TData> : ScrollList.ListCellView<TData>
{
    public virtual void Show(TData data, Action<TData>? onClick)
    {
        SetData(data, onClick);
        Node.SetActive(true);
    }

    public virtual void Hide() => Node.SetActive(false);
}
