using NQ.Database;

namespace Vorlane;

/// <summary>
/// Sells character and monster skins for 紫貨, each once its chapters are cleared, and tells the home screen and the in-game
/// menu whether some skin can be bought now.
/// </summary>
public sealed class ShopService : Singleton<ShopService>
{
    public IReadOnlyList<ShopDTO> ShopItems => GM.M.OutGame.Shop.Datas;

    public ShopDTO? GetShopItem(ShopItem type, int skinId)
    {
        var name = type.ToString();
        return ShopItems.FirstOrDefault(row => row.ItemType == name && row.ItemId == skinId);
    }

    public ShopItem Str2ShopItem(string str) => NQUtil.TryParse<ShopItem>(str, out var item) ? item : ShopItem.None;

    public ShopUnlockType Str2ShopUnlockType(string str) => NQUtil.TryParse<ShopUnlockType>(str, out var type) ? type : ShopUnlockType.None;

    public bool IsOwn(ShopDTO item) => Str2ShopItem(item.ItemType) switch
    {
        ShopItem.Enemy => EnemyService.I.IsUnlock(item.ItemId),
        ShopItem.Chara => CharaService.I.IsUnlock(item.ItemId),
        _ => false,
    };

    /// <summary>Every chapter that the row names has been cleared; 0 names none. A row whose list does not read stays locked.</summary>
    public bool CanUnlockItem(ShopDTO data)
    {
        int[] chapterIds;
        try
        {
            chapterIds = NQUtil.Comma2IntArray(data.UnlockParts);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // A downloaded shop row must not take the home and menu badges down with it; only its skin is out of reach.
            Log.Warn($"Shop row {data.Id} names its chapters as '{data.UnlockParts}', which is no list of ids, so it stays locked.");
            return false;
        }

        return Array.TrueForAll(chapterIds, static chapterId => chapterId == 0 || ChapterService.I.IsClear(chapterId));
    }

    /// <summary>The skin is in the master and not yet owned.</summary>
    public bool CanUnlockSkin(ShopItem type, int skinId) => type switch
    {
        ShopItem.Enemy => EnemyService.I.CanUnlock(skinId),
        ShopItem.Chara => CharaService.I.CanUnlock(skinId),
        _ => false,
    };

    /// <summary>Buys the skin and reports how that went.</summary>
    public void Buy(ShopItem itemType, int skinId, Action<ShopResultType>? resultCb)
    {
        var result = ShopResultType.Failed;
        if (GetShopItem(itemType, skinId) is { } item
            && CanUnlockItem(item)
            && CanUnlockSkin(itemType, skinId)
            && Str2ShopUnlockType(item.UnlockType) == ShopUnlockType.Coin)
        {
            result = UnlockSkinByCoin(itemType, skinId, item.UnlockCoinVal);
        }

        resultCb?.Invoke(result);
    }

    /// <summary>Pays and unlocks, stored together; a kind that cannot be unlocked is not paid for.</summary>
    public ShopResultType UnlockSkinByCoin(ShopItem itemType, int skinId, int coinVal)
    {
        if (itemType is not (ShopItem.Chara or ShopItem.Enemy))
        {
            return ShopResultType.Failed;
        }

        return CoinService.I.Purchase(coinVal, () => Unlock(itemType, skinId)) ? ShopResultType.Success : ShopResultType.CoinLack;
    }

    public bool Unlock(ShopItem type, int skinId)
    {
        switch (type)
        {
            case ShopItem.Enemy:
                EnemyService.I.UnlockSkin(skinId);
                return true;
            case ShopItem.Chara:
                CharaService.I.UnlockSkin(skinId);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Some skin on sale is offered, not owned, and within the balance.</summary>
    public bool ExistBuyableByCoin()
    {
        var balance = CoinService.I.Coin.CurrentValue;
        return ShopItems.Any(item => item.UnlockType == nameof(ShopUnlockType.Coin)
            && CanUnlockItem(item)
            && CanUnlockSkin(Str2ShopItem(item.ItemType), item.ItemId)
            && !IsOwn(item)
            && item.UnlockCoinVal <= balance);
    }
}
