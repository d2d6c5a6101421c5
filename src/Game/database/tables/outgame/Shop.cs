namespace NQ.Database;

/// <summary>The skins offered in the shop.</summary>
public sealed class ShopDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>A ShopItem name: "Chara" or "Enemy".</summary>
    [Column("item_type")] public string ItemType = "";

    /// <summary>The chara_skin or enemy_skin id; an item is found by type and id.</summary>
    [Column("item_id")] public int ItemId;

    [Column("desc")] public string Desc = "";

    /// <summary>Place in the shop list, ascending.</summary>
    [Column("shop_order")] public int ShopOrder;

    /// <summary>Non-zero: the item is marked as new.</summary>
    [Column("is_new_appeal")] public int IsNewAppeal;

    /// <summary>Chapter ids (despite the name), separated by commas, that must all be cleared first; 0 is ignored.</summary>
    [Column("unlock_parts")] public string UnlockParts = "";

    /// <summary>A ShopUnlockType name; "Coin" buys the item for unlock_coin_val 紫貨.</summary>
    [Column("unlock_type")] public string UnlockType = "";

    [Column("unlock_coin_val")] public int UnlockCoinVal;
}

public sealed class ShopDAO() : MasterDAO<ShopDTO>("shop");
