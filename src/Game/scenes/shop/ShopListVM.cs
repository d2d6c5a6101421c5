namespace Tamsel;

/// <summary>The shop's scrolling list, each item in a cell of its own height.</summary>
public sealed class ShopListVM : MVVM2.ScrollList.ListVM<ShopListVM, ShopListModel, ShopItemData, ShopListCellView>
{
    protected override float GetCellViewSize(RecyclingList scroller, int dataIndex) => _prop.Cells[dataIndex].CellHeight;

    protected override Widget GetCellView(RecyclingList scroller, int dataIndex)
    {
        var view = scroller.Reuse(_cell ?? throw new InvalidOperationException("The shop list has no cell template."));
        view.Require<ShopListCellView>().SetData(_prop.Cells[dataIndex], _prop.OnSelect, _prop.OnClickThumb);
        return view;
    }
}
