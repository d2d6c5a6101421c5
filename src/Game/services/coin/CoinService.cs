using NQ.Database;

namespace Vorlane;

/// <summary>The balance of 紫貨, stored in the player's in-game row and offered as a value that views bind to.</summary>
public sealed class CoinService : Singleton<CoinService>, IDisposable
{
    private readonly ReactiveProperty<int> coin = new(0);

    /// <summary>The balance; after every change it equals the stored one.</summary>
    public ReadOnlyReactiveProperty<int> Coin => coin;

    private static PlayerIngameDTO Row => GM.M.Player.PlayerIngame.Data!;

    public void Init() => SyncCoin();

    public void SyncCoin() => coin.Value = Row.Coin;

    /// <summary>Whether the balance reaches the price.</summary>
    public bool CanPay(int count) => Row.Coin >= count;

    /// <summary>Adds to the balance; a negative count adds nothing, and the row is saved all the same.</summary>
    public void AddCoin(int count)
    {
        // A huge gift must not wrap the balance round to a debt.
        Row.Coin = (int)Math.Min(int.MaxValue, (long)Row.Coin + Math.Max(0, count));
        GM.M.Player.PlayerIngame.SaveAll();
        SyncCoin();
    }

    /// <summary>Pays the price, or refuses the whole payment when the balance is below it.</summary>
    public bool UseCoin(int count)
    {
        if (!CanPay(count))
        {
            return false;
        }

        // From the stored balance, which the view's value only mirrors; a negative price takes nothing and gives nothing.
        Row.Coin = Math.Max(0, Row.Coin - Math.Max(0, count));
        GM.M.Player.PlayerIngame.SaveAll();
        SyncCoin();
        return true;
    }

    /// <summary>
    /// Pays the price and then stores what it buys, in one transaction, so that neither is kept without the other. Nothing
    /// is paid or bought when the balance is below the price.
    /// </summary>
    /// <param name="purchase">Unlocks what was paid for and saves it.</param>
    public bool Purchase(int price, Action purchase)
    {
        if (!CanPay(price))
        {
            return false;
        }

        SQLiteHelper.I.Batch(() =>
        {
            UseCoin(price);
            purchase();
            return true;
        });
        return true;
    }

    public void Dispose() => coin.Dispose();
}
