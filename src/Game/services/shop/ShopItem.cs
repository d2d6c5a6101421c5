namespace Vorlane;

/// <summary>What a shop row sells, by member name in the row.</summary>
public enum ShopItem
{
    None = 0,
    Chara = 1,
    Enemy = 2,
}
