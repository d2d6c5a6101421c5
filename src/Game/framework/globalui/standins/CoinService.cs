namespace Vorlane;

/// <summary>
/// Stand-in for the currency service until it is merged: the balance as an observable value, kept in memory only.
/// </summary>
public sealed class CoinService : Singleton<CoinService>
{
    private readonly ReactiveProperty<int> _coin = new();

    public ReadOnlyReactiveProperty<int> Coin => _coin;

    /// <summary>Adds to the balance; a negative count adds nothing.</summary>
    public void AddCoin(int count) => _coin.Value += Math.Max(0, count);
}
