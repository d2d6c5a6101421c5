using System.Globalization;
using NQ.Database;

namespace Tamsel;

/// <summary>
/// One shop row as the shop lists it: the skin's name, rarity and picture, its price, whether its chapters are cleared and
/// whether it is owned, and the height of its cell. An empty price means that the row is not sold.
/// </summary>
public readonly record struct ShopItemData
{
    /// <summary>The height of an item on sale.</summary>
    public const float DEFAULT_CELL_HEIGHT = 161;

    /// <summary>The height of an item still locked, whose cell also tells how to unlock it.</summary>
    public const float LOCK_CELL_HEIGHT = 205;

    private const string PriceFormat = "{0}紫貨";

    public ShopItemData(ShopDTO data)
    {
        ShopData = data;
        SkinId = data.ItemId;
        IsNewAppeal = data.IsNewAppeal != 0;
        ItemType = ShopService.I.Str2ShopItem(data.ItemType);
        UnlockType = ShopService.I.Str2ShopUnlockType(data.UnlockType);
        Unlock = ShopService.I.CanUnlockItem(data);
        IsOwn = ShopService.I.IsOwn(data);
        CellHeight = Unlock ? DEFAULT_CELL_HEIGHT : LOCK_CELL_HEIGHT;
        Price = UnlockType == ShopUnlockType.Coin ? string.Format(CultureInfo.InvariantCulture, PriceFormat, data.UnlockCoinVal) : "";
        switch (ItemType)
        {
            case ShopItem.Enemy:
                (Name, Rarity, Thumb, Price) = EnemyService.I.GetEnemySkin(SkinId) is { } enemy
                    ? (enemy.Name, enemy.Rarity, enemy.FilePath, Price)
                    : ("", 0, "", "");
                break;
            case ShopItem.Chara:
                (Name, Rarity, Thumb, Price) = CharaService.I.GetSkin(SkinId) is { } chara
                    ? (chara.Name, chara.Rarity, chara.FilePath, Price)
                    : ("", 0, "", "");
                break;
        }
    }

    public ShopDTO ShopData { get; }

    public string Name { get; } = "";

    /// <summary>The skin's stars.</summary>
    public int Rarity { get; }

    /// <summary>The file name of the skin's picture.</summary>
    public string Thumb { get; } = "";

    public int SkinId { get; }

    public bool IsNewAppeal { get; }

    public string Price { get; } = "";

    public ShopItem ItemType { get; }

    public ShopUnlockType UnlockType { get; }

    /// <summary>The chapters that the row names are cleared.</summary>
    public bool Unlock { get; }

    public bool IsOwn { get; }

    public float CellHeight { get; }
}
