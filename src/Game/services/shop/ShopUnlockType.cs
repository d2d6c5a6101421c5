namespace Vorlane;

/// <summary>How a shop row is paid for, by member name in the row.</summary>
public enum ShopUnlockType
{
    None = 0,
    Coin = 1,
}
