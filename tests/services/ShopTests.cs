/*
 * Tests buying skins for coins and drawing them in the lottery, with master rows put straight into
 * the caches. The constructor sets up the offers the tests count on: enemy skin 1 for 50 coins,
 * enemy skin 2 for 80 behind chapters 1 and 2, and chara skin 1 with an unlock type other than
 * Coin. A test adds coins, acts through Buy or GachaService, and reads the outcome from Balance.
 * Where storage matters, it restarts the app and calls SyncCoin before it reads the balance.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public ShopTests()
    {
        ServiceApp.EnemySkins(1, 2);
        ServiceApp.CharaSkins(1);
        GM.M.OutGame.Chapter.Cache.AddRange([
            new ChapterDTO { Id = 1, PartId = 1, ChapterId = 1 },
            new ChapterDTO { Id = 2, PartId = 1, ChapterId = 2 }]);
        // The default unlockParts of "0" ties the skin to no chapter, so this row is on offer from
        // the start.
        Sell(1, "Enemy", 1, price: 50);
        Sell(2, "Enemy", 2, price: 80, unlockParts: "1,2");
        Sell(3, "Chara", 1, price: 30, unlockType: "None");
    }

    public void Dispose() => _app.Dispose();

    private static int Balance => CoinService.I.Coin.CurrentValue;

    [Fact]
    public void Buying_pays_the_price_and_owns_the_skin_and_both_are_stored()
    {
        CoinService.I.AddCoin(70);

        Assert.Equal(ShopResultType.Success, Buy(ShopItem.Enemy, 1));

        _app.Restart();
        CoinService.I.SyncCoin();
        Assert.Equal(20, Balance);
        Assert.True(EnemyService.I.IsUnlock(1));
        Assert.True(PlayerInGameService.I.HasNewSkin);
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_lose_nothing()
    {
        CoinService.I.AddCoin(49);

        Assert.Equal(ShopResultType.CoinLack, Buy(ShopItem.Enemy, 1));

        _app.Restart();
        CoinService.I.SyncCoin();
        Assert.Equal(49, Balance);
        Assert.False(EnemyService.I.IsUnlock(1));
        Assert.Empty(GM.M.Player.PlayerEnemySkin.Cache);
    }

    /// <summary>
    /// The 500 coins cover the price of each row, so CoinLack is ruled out and the reason named in
    /// the case is what stops the purchase. The last case needs the skin unlocked beforehand, as
    /// skin 1 could otherwise be bought.
    /// </summary>
    [Theory]
    [InlineData("Enemy", 3, "no shop row")]
    [InlineData("Enemy", 2, "chapters not cleared")]
    [InlineData("Chara", 1, "not sold for coins")]
    [InlineData("Enemy", 1, "owned already")]
    public void What_cannot_be_bought_fails_without_a_payment(string kind, int skinId, string why)
    {
        CoinService.I.AddCoin(500);
        if (why == "owned already")
        {
            EnemyService.I.UnlockSkin(1);
        }

        Assert.Equal(ShopResultType.Failed, Buy(Enum.Parse<ShopItem>(kind), skinId));
        Assert.Equal(500, Balance);
    }

    [Fact]
    public void A_skin_is_offered_once_every_chapter_it_names_is_cleared()
    {
        var item = ShopService.I.GetShopItem(ShopItem.Enemy, 2)!;
        Assert.True(ShopService.I.CanUnlockItem(ShopService.I.GetShopItem(ShopItem.Enemy, 1)!));

        ChapterService.I.Clear(1);
        Assert.False(ShopService.I.CanUnlockItem(item));
        ChapterService.I.Clear(2);
        Assert.True(ShopService.I.CanUnlockItem(item));
    }

    /// <summary>
    /// The first value has a part that is no number, and the second exceeds the int range, which
    /// ends at 2147483647. At 10 coins this row would be the cheapest, yet the badge must come from
    /// skin 1 at 50, without the unreadable row throwing or counting.
    /// </summary>
    [Theory]
    [InlineData("1,x")]
    [InlineData("99999999999")]
    public void A_row_whose_chapters_do_not_read_stays_locked_and_leaves_the_badge_to_the_others(string unlockParts)
    {
        ServiceApp.EnemySkins(3);
        Sell(4, "Enemy", 3, price: 10, unlockParts: unlockParts);
        CoinService.I.AddCoin(50);

        Assert.False(ShopService.I.CanUnlockItem(ShopService.I.GetShopItem(ShopItem.Enemy, 3)!));
        Assert.True(ShopService.I.ExistBuyableByCoin());
        Assert.Equal(ShopResultType.Failed, Buy(ShopItem.Enemy, 3));
        Assert.Equal(50, Balance);
    }

    [Fact]
    public void The_shop_badge_shows_once_the_balance_reaches_the_cheapest_skin_on_offer()
    {
        // The chara skin is cheaper but not sold for coins, and skin 2 waits for its chapters.
        CoinService.I.AddCoin(49);
        Assert.False(ShopService.I.ExistBuyableByCoin());

        CoinService.I.AddCoin(1);
        Assert.True(ShopService.I.ExistBuyableByCoin());

        // The purchase brings the balance to 0, and the next 100 coins would cover the 80 of skin
        // 2. The badge stays off because skin 1 is owned and the chapters of skin 2 are not
        // cleared.
        Buy(ShopItem.Enemy, 1);
        CoinService.I.AddCoin(100);
        Assert.False(ShopService.I.ExistBuyableByCoin());
    }

    /// <summary>
    /// The weights 10, 30 and 60 add up to the bounds 10, 40 and 100, and a draw belongs to the
    /// first bound above it: 39.99 gives index 1 and 40 gives index 2. A draw of 100 lies below no
    /// bound and falls back to index 0.
    /// </summary>
    [Theory]
    [InlineData(9.99f, 0)]
    [InlineData(10f, 1)]
    [InlineData(39.99f, 1)]
    [InlineData(40f, 2)]
    [InlineData(100f, 0)]
    public void A_lottery_draw_falls_on_the_skin_whose_weight_it_lands_in(float draw, int index) =>
        Assert.Equal(index, GachaService.PickAt([10, 30, 60], draw));

    [Fact]
    public void A_draw_pays_its_price_and_gives_the_skin_drawn_by_weight()
    {
        _app.Param("outgame_gacha_enemy_skin_coin", 100);
        // With weight 0 for skin 1, the whole weight lies on skin 2, so the outcome does not
        // depend on the random draw.
        GM.M.InGame.EnemySkin.Cache[0].GachaRate = 0;
        CoinService.I.AddCoin(250);

        var first = GachaService.I.GachaEnemySkin();
        var second = GachaService.I.GachaEnemySkin();

        // The second draw gives a skin that is already owned: it still costs 100 but adds no
        // second row. From 250 coins 50 are left, so 50 are missing for a third draw, which
        // answers null and takes nothing.
        Assert.Equal([2, 2], new[] { first?.SkinId, second?.SkinId });
        Assert.Equal(50, Balance);
        Assert.Single(GM.M.Player.PlayerEnemySkin.Cache);
        Assert.Equal(50, GachaService.I.GetNeedCoin());
        Assert.Null(GachaService.I.GachaEnemySkin());
        Assert.Equal(50, Balance);
    }

    [Fact]
    public void A_lottery_without_skins_takes_no_coins()
    {
        _app.Param("outgame_gacha_enemy_skin_coin", 100);
        GM.M.InGame.EnemySkin.Cache.Clear();
        CoinService.I.AddCoin(100);

        Assert.Null(GachaService.I.GachaEnemySkin());
        Assert.Equal(100, Balance);
        Assert.Equal(0, GachaService.I.GetNeedCoin());
    }

    /// <summary>
    /// The answer comes through a callback. If it has not come when the service returns, the result
    /// stays None and fails the caller's comparison.
    /// </summary>
    private static ShopResultType Buy(ShopItem kind, int skinId)
    {
        var result = ShopResultType.None;
        ShopService.I.Buy(kind, skinId, answer => result = answer);
        return result;
    }

    private static void Sell(int id, string kind, int skinId, int price, string unlockParts = "0", string unlockType = "Coin") =>
        GM.M.OutGame.Shop.Cache.Add(new ShopDTO
        {
            Id = id,
            ItemType = kind,
            ItemId = skinId,
            UnlockParts = unlockParts,
            UnlockType = unlockType,
            UnlockCoinVal = price,
        });
}
