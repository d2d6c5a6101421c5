namespace Tamsel;

/// <summary>
/// The shop's view-model: a tap on a picture shows the skin larger, a buy button asks first and then buys, and the policy
/// button opens the shop's legal page. A balance short of the price is told before anything is asked.
/// </summary>
public sealed class ShopVM : MVVM2.VM<ShopVM, ShopModel>
{
    public const string ConfirmSuffix = "で購入しますか？";
    public const string BuyText = "購入する";
    public const string SuccessText = "購入が完了しました。";
    public const string FailedText = "購入に失敗しました。";
    public const string CoinLackText = "紫貨が不足しています";

    public required BaseButton _policyBtn { get; init; }

    public required ShopListVM _shopList { get; init; }

    public static string GetResultMessage(ShopResultType result) => result switch
    {
        ShopResultType.Success => SuccessText,
        ShopResultType.Failed => FailedText,
        ShopResultType.CoinLack => CoinLackText,
        _ => "",
    };

    public override Routine Init(ShopModel prop)
    {
        yield return base.Init(prop);
        yield return _shopList.Init(prop.ShopList);
    }

    public void Buy(ShopItemData data)
    {
        if (!ShopModel.CanBuy(data))
        {
            OnComplete(ShopResultType.CoinLack);
            return;
        }

        ShowConfirmPopup(data);
    }

    /// <summary>Shows the skin with its price and asks; yes buys. The balance is looked at again when the purchase is made.</summary>
    public void ShowConfirmPopup(ShopItemData data)
    {
        if (GetSkinDetailPopup(data) is not { } popup)
        {
            return;
        }

        popup.SetText(data.Price + ConfirmSuffix, BuyText);
        popup.YesEvent += () => _prop.Buy(data, OnComplete);
        popup.Show();
    }

    public void ShowSkinDetailPopup(ShopItemData data) => GetSkinDetailPopup(data)?.Show();

    /// <summary>The detail of the item's skin, made and filled, not yet shown; none for a skin without a master row.</summary>
    public static SkinDetailPopup? GetSkinDetailPopup(ShopItemData data)
    {
        switch (data.ItemType)
        {
            case ShopItem.Enemy when EnemyService.I.GetEnemySkin(data.SkinId) is { } enemy:
                return Made(popup => popup.Init(enemy));
            case ShopItem.Chara when CharaService.I.GetSkin(data.SkinId) is { } chara:
                return Made(popup => popup.Init(chara));
            default:
                return null;
        }
    }

    /// <summary>Tells how the purchase went; nothing for no result.</summary>
    public static void OnComplete(ShopResultType result)
    {
        var message = GetResultMessage(result);
        if (message.Length > 0 && NQPopupManager.I.Create<CommonPopup>(Popup.Common) is { } popup)
        {
            popup.Init("", message);
            popup.Show();
        }
    }

    protected override void Bind()
    {
        _prop.OnClickThumb.Subscribe(this, static (data, vm) => vm.ShowSkinDetailPopup(data)).AddTo(this);
        _prop.OnBuy.Subscribe(this, static (data, vm) => vm.Buy(data)).AddTo(this);
    }

    protected override void SetEvent() =>
        _policyBtn.OnClick.Subscribe(static _ => NQBrowser.OpenURL(WordService.GetWord("regal_url"))).AddTo(this);

    private static SkinDetailPopup? Made(Action<SkinDetailPopup> init)
    {
        if (NQPopupManager.I.Create<SkinDetailPopup>(Popup.SkinDetail) is not { } popup)
        {
            return null;
        }

        init(popup);
        return popup;
    }
}
