namespace Tamsel;

/// <summary>The shop's state: its list, and the taps on a picture and on a buy button that the shop's view-model answers.</summary>
public sealed class ShopModel : MVVM2.Model, IDisposable
{
    private readonly Subject<ShopItemData> _onClickThumb = new();
    private readonly Subject<ShopItemData> _onBuy = new();

    public ShopModel() => ShopList = new ShopListModel(_onBuy.OnNext, _onClickThumb.OnNext);

    public ShopListModel ShopList { get; }

    /// <summary>A picture was tapped.</summary>
    public Observable<ShopItemData> OnClickThumb => _onClickThumb;

    /// <summary>A buy button was tapped.</summary>
    public Observable<ShopItemData> OnBuy => _onBuy;

    /// <summary>The balance reaches the item's price.</summary>
    public static bool CanBuy(ShopItemData data) => CoinService.I.CanPay(data.ShopData.UnlockCoinVal);

    /// <summary>Buys the item; a purchase lists the shop again, so that the item moves among the owned ones.</summary>
    public void Buy(ShopItemData data, Action<ShopResultType>? resultCb) =>
        ShopService.I.Buy(data.ItemType, data.SkinId, result =>
        {
            if (result == ShopResultType.Success)
            {
                ShopList.Load();
            }

            resultCb?.Invoke(result);
        });

    public void Dispose()
    {
        _onClickThumb.Dispose();
        _onBuy.Dispose();
    }
}
