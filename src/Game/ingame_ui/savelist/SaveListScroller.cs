namespace TileMapGame;

/// <summary>Feeds the save list's scroller with one card per slot, reusing the cards that scroll out of sight.</summary>
public sealed class SaveListScroller : Component, IRecyclingListSource
{
    private List<SaveListItemData> _dataList = [];
    private Action<int>? _onSelect;

    public required RecyclingList _scroller { get; init; }

    /// <summary>The template of a card, whose object carries a <see cref="SaveListItem"/>.</summary>
    public required Template _cellPrefab { get; init; }

    /// <summary>The height of a card.</summary>
    public required float _cellSize { get; init; }

    int IRecyclingListSource.CellCount => _dataList.Count;

    public void SetDataList(IEnumerable<SaveListItemData> data, Action<int> onSelect)
    {
        _dataList = [.. data];
        _onSelect = onSelect;
        _scroller.Source = this;
    }

    float IRecyclingListSource.CellSize(int index) => _cellSize;

    Widget IRecyclingListSource.CellView(RecyclingList list, int index)
    {
        var view = list.Reuse(_cellPrefab);
        var item = view.Require<SaveListItem>();
        item.Init(index, _onSelect);
        item.SetText(_dataList[index]);
        return view;
    }
}
