namespace Tamsel;

/// <summary>
/// The skins on sale in the shop's order, those the player owns at the end; a tap on a buy button or on a picture goes to
/// its callback.
/// </summary>
public sealed class ShopListModel : MVVM2.ScrollList.ListModel<ShopItemData>
{
    public ShopListModel(Action<ShopItemData>? onSelect, Action<ShopItemData>? onClickThumb)
    {
        OnClickThumb = onClickThumb;
        Init(onSelect);
    }

    /// <summary>Called with the item whose picture was tapped.</summary>
    public Action<ShopItemData>? OnClickThumb { get; }

    // Both orderings keep the order they find among equals, so rows of one shop order stay in the master's order.
    protected override List<ShopItemData> CreateList() =>
    [
        .. ShopService.I.ShopItems
            .OrderBy(static row => row.ShopOrder)
            .Select(static row => new ShopItemData(row))
            .Where(static item => item.Price.Length > 0)
            .OrderBy(static item => item.IsOwn),
    ];
}
