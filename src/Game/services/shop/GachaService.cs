using NQ.Database;

namespace Vorlane;

/// <summary>The monster-skin lottery: a draw costs a fixed price and gives one monster skin, chosen by weight among them all.</summary>
public sealed class GachaService : Singleton<GachaService>
{
    private static int Price => (int)ParamService.GetParam("outgame_gacha_enemy_skin_coin");

    /// <summary>
    /// Draws a skin, pays the price and unlocks the skin, payment and skin stored together. None, and nothing paid, when the
    /// balance is below the price or there is no skin to win.
    /// </summary>
    public EnemySkinDTO? GachaEnemySkin()
    {
        var price = Price;
        if (!CoinService.I.CanPay(price) || LotEnemySkin(1) is not { } skin)
        {
            return null;
        }

        CoinService.I.Purchase(price, () => EnemyService.I.UnlockSkin(skin.SkinId));
        return skin;
    }

    /// <summary>The skin of the first of <paramref name="cnt"/> draws among all monster skins; none when there is no skin.</summary>
    public EnemySkinDTO? LotEnemySkin(int cnt)
    {
        var skins = EnemyService.I.EnemySkins;
        var ids = skins.Select(static skin => skin.SkinId).ToList();
        var rates = skins.Select(static skin => (float)skin.GachaRate).ToList();
        var drawn = Lot(ids, rates, cnt);
        return EnemyService.I.GetEnemySkin(drawn.Count > 0 ? drawn[0] : 0);
    }

    /// <summary><paramref name="cnt"/> draws by weight; a draw from no weights gives 0.</summary>
    public List<int> Lot(IReadOnlyList<int> ids, IReadOnlyList<float> rates, int cnt)
    {
        var drawn = new List<int>(Math.Max(0, cnt));
        for (var i = 0; i < cnt; i++)
        {
            drawn.Add(rates.Count == 0 ? 0 : ids[WeightPick(rates)]);
        }

        return drawn;
    }

    /// <summary>
    /// An index drawn with the chance of its weight in the sum. The rare draw of exactly the sum, and any draw when every
    /// weight is 0, gives the first.
    /// </summary>
    public int WeightPick(IReadOnlyList<float> rates) => PickAt(rates, Rng.Range(0, rates.Sum()));

    /// <summary>The index that a draw of <paramref name="r"/>, from 0 to the sum of the weights, falls on.</summary>
    public static int PickAt(IReadOnlyList<float> rates, float r)
    {
        for (var i = 0; i < rates.Count; i++)
        {
            if (r < rates[i])
            {
                return i;
            }

            r -= rates[i];
        }

        return 0;
    }

    /// <summary>What the player lacks for a draw; 0 when the balance reaches the price.</summary>
    public int GetNeedCoin() => Math.Max(0, Price - CoinService.I.Coin.CurrentValue);
}
