namespace Vorlane;

/// <summary>The outcome of buying in the shop.</summary>
public enum ShopResultType
{
    None = 0,
    Success = 1,
    Failed = 2,
    CoinLack = 3,
}
