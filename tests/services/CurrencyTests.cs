/*
 * Checks the coin balance and the ownership, choice and listing of skins. The balance lives in two
 * places, the saved player data and the observable CoinService.Coin, and SyncCoin brings the
 * second in line with the first. Skin tests fill the master through ServiceApp, then unlock or
 * choose skins and read the result back, in some cases after a restart.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class CurrencyTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Reads the saved balance past the service, so a test can tell it from the observable one.
    /// </summary>
    private static int Stored => GM.M.Player.PlayerIngame.Data!.Coin;

    [Fact]
    public void Earned_and_spent_coins_are_stored_and_shown_and_a_negative_gift_adds_nothing()
    {
        var shown = new List<int>();
        using var subscription = CoinService.I.Coin.Subscribe(shown.Add);

        CoinService.I.AddCoin(120);
        CoinService.I.AddCoin(-5);
        Assert.True(CoinService.I.UseCoin(20));

        // The leading 0 is the current value, delivered on subscribing. The gift of -5 causes no
        // entry and no deduction.
        Assert.Equal([0, 120, 100], shown);
        _app.Restart();
        CoinService.I.SyncCoin();
        Assert.Equal(100, CoinService.I.Coin.CurrentValue);
    }

    /// <summary>
    /// A balance equal to the price is enough, and a price of 0 succeeds on an empty balance. At 99
    /// against 100 no part of the price is taken.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true, 0)]
    [InlineData(99, 100, false, 99)]
    [InlineData(0, 0, true, 0)]
    public void A_payment_is_refused_whole_when_the_balance_is_below_the_price(int balance, int price, bool paid, int left)
    {
        CoinService.I.AddCoin(balance);

        Assert.Equal(paid, CoinService.I.UseCoin(price));
        Assert.Equal(left, CoinService.I.Coin.CurrentValue);
        Assert.Equal(left, Stored);
    }

    [Fact]
    public void A_payment_counts_the_stored_balance_even_before_the_view_has_been_synchronised()
    {
        // Writes the saved balance without SyncCoin, so the observable still lags behind. The
        // payment succeeds because UseCoin works from the saved 50, leaving 30.
        GM.M.Player.PlayerIngame.Data!.Coin = 50;

        Assert.True(CoinService.I.UseCoin(20));
        Assert.Equal(30, Stored);
    }

    [Fact]
    public void A_first_start_owns_and_wears_both_default_skins_with_no_new_skin_badge()
    {
        _app.Param("enemy_default_skin_id", 1);
        _app.Param("player_default_skin_id", 2);
        ServiceApp.EnemySkins(1, 5);
        ServiceApp.CharaSkins(2, 6);

        EnemyService.I.Init();
        CharaService.I.Init();

        Assert.Equal(1, EnemyService.I.GetSelfEnemySkin()?.SkinId);
        Assert.Equal(2, CharaService.I.GetSelfSkin()?.SkinId);
        Assert.True(EnemyService.I.IsUnlock(1));
        Assert.True(CharaService.I.IsUnlock(2));
        // Default skins are unlocked like others but must not announce themselves as new.
        Assert.False(PlayerInGameService.I.HasNewSkin);
    }

    [Fact]
    public void A_chosen_skin_that_is_still_in_the_master_stays_chosen_at_boot()
    {
        _app.Param("enemy_default_skin_id", 1);
        ServiceApp.EnemySkins(1, 5);
        EnemyService.I.UnlockSkin(5);
        EnemyService.I.SetSelfEnemySkin(5);

        EnemyService.I.Init();

        Assert.Equal(5, EnemyService.I.GetSelfEnemySkin()?.SkinId);
        // Init grants the default skin only when it has to fall back on it; here skin 5 is kept
        // and skin 1 stays locked.
        Assert.False(EnemyService.I.IsUnlock(1));
    }

    [Fact]
    public void Unlocking_an_owned_skin_keeps_one_row_and_raises_the_badge_again_unless_it_is_the_default()
    {
        _app.Param("enemy_default_skin_id", 1);
        ServiceApp.EnemySkins(1, 7);
        EnemyService.I.Init();

        EnemyService.I.UnlockSkin(7);
        // Lowers the badge by hand, so the next assertion can only be met by the repeated unlock.
        PlayerInGameService.I.SetHasNewSkin(false);
        EnemyService.I.UnlockSkin(7);
        Assert.True(PlayerInGameService.I.HasNewSkin);
        // The badge is up at this point, so unlocking the default skin actively lowers it.
        EnemyService.I.UnlockSkin(1);
        Assert.False(PlayerInGameService.I.HasNewSkin);

        Assert.Single(EnemyService.I.PlayerEnemySkins, row => row.EnemySkinId == 7);
        _app.Restart();
        Assert.True(EnemyService.I.IsUnlock(7));
        Assert.False(EnemyService.I.CanUnlock(7));
    }

    /// <summary>
    /// Both kinds are unlocked as 3, then 1. The monster list follows the player's rows, the
    /// character list follows the master.
    /// </summary>
    [Fact]
    public void Monster_skins_are_listed_in_the_order_first_unlocked_and_character_skins_in_master_order()
    {
        ServiceApp.EnemySkins(1, 2, 3);
        ServiceApp.CharaSkins(1, 2, 3);
        foreach (var id in new[] { 3, 1 })
        {
            EnemyService.I.UnlockSkin(id);
            CharaService.I.UnlockSkin(id);
        }

        // An owned skin that left the master is not listed.
        EnemyService.I.UnlockSkin(9);

        Assert.Equal([3, 1], EnemyService.I.GetUnlockSkins().Select(skin => skin.SkinId));
        Assert.Equal([1, 3], CharaService.I.GetUnlockSkins().Select(skin => skin.SkinId));
    }

    /// <summary>
    /// SkinId 0 means no skin of its own, so monster 10 changes with the chosen skin while monster
    /// 11 keeps skin 3. Monster 12 is unknown and yields null, or -1 as its dead id.
    /// </summary>
    [Fact]
    public void A_monster_without_a_skin_of_its_own_wears_the_chosen_one()
    {
        ServiceApp.EnemySkins(1, 2, 3);
        GM.M.InGame.Enemy.Cache.AddRange([
            new EnemyDTO { Id = 1, EnemyId = 10, SkinId = 0, DeadId = 4 },
            new EnemyDTO { Id = 2, EnemyId = 11, SkinId = 3 }]);
        GM.M.InGame.EnemySearcher.Cache.Add(new EnemySearcherDTO { Id = 1, EnemyId = 11 });

        EnemyService.I.SetSelfEnemySkin(1);
        Assert.Equal(1, EnemyService.I.GetCurrentEnemySkin(10)?.SkinId);
        EnemyService.I.SetSelfEnemySkin(2);
        Assert.Equal(2, EnemyService.I.GetCurrentEnemySkin(10)?.SkinId);
        Assert.Equal(3, EnemyService.I.GetCurrentEnemySkin(11)?.SkinId);
        Assert.Null(EnemyService.I.GetCurrentEnemySkin(12));

        Assert.Equal((4, -1), (EnemyService.I.GetDeadId(10), EnemyService.I.GetDeadId(12)));
        Assert.Equal((false, true), (EnemyService.I.IsSearcherEnemy(10), EnemyService.I.IsSearcherEnemy(11)));
    }

    /// <summary>
    /// A character's own template pads the id to two digits, so 3 gives Chara_03. With the custom
    /// skin enabled the name comes from the worn skin, 6, without padding. Character 4 has no row
    /// and gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Chara_03")]
    [InlineData(12, 0, "Chara_12")]
    [InlineData(3, 1, "Chara_skin_6")]
    [InlineData(4, 1, "")]
    public void A_character_is_drawn_from_its_own_template_unless_it_takes_the_worn_skin(int charaId, int customSkin, string template)
    {
        ServiceApp.CharaSkins(6);
        GM.M.InGame.Chara.Cache.AddRange([
            new CharaDTO { Id = 1, CharaId = 3, EnableCustomSkin = customSkin },
            new CharaDTO { Id = 2, CharaId = 12 }]);
        CharaService.I.SetSelfSkin(6);

        Assert.Equal(template, CharaService.I.GetCharaPrefabName(charaId));
    }
}
