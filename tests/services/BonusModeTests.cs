/*
 * Checks the purchase, fight and clear of bonus bosses, and the one-time rewards of two special
 * modes. A boss is bought with coins, chosen with PlayBossBattle and then cleared, which pays its
 * reward the first time. The constructor supplies two bosses, and restarts in the tests show which
 * results were saved.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class BonusModeTests : IDisposable
{
    private readonly ServiceApp _app = new();

    /// <summary>
    /// The story battle id differs from the bonus boss id, so a mix-up shows: SetClear takes 7
    /// where UnlockBossBattle takes 1.
    /// </summary>
    public BonusModeTests() => GM.M.OutGame.BonusBoss.Cache.AddRange([
        new BonusBossDTO { Id = 1, BonusBossId = 1, BossBattleId = 7, UnlockCoinVal = 100, RewardCoinVal = 30 },
        new BonusBossDTO { Id = 2, BonusBossId = 2, BossBattleId = 8, UnlockCoinVal = 200, RewardCoinVal = 60 }]);

    public void Dispose() => _app.Dispose();

    private static BonusModeService Bonus => BonusModeService.I;

    private static int Balance => CoinService.I.Coin.CurrentValue;

    [Fact]
    public void A_boss_cleared_in_the_story_becomes_unlockable_for_its_price()
    {
        Assert.False(Bonus.CanUnlockBossBattle(1));
        BossBattleService.I.SetClear(7);
        Assert.True(Bonus.CanUnlockBossBattle(1));
        Assert.False(Bonus.CanUnlockBossBattle(3));

        // One coin short of the price of 100: the purchase is refused whole, with no coin taken
        // and no row written.
        CoinService.I.AddCoin(99);
        Assert.False(Bonus.UnlockBossBattle(1));
        Assert.Equal(99, Balance);
        Assert.Empty(Bonus.PlayerBonusModeBosss);

        CoinService.I.AddCoin(1);
        Assert.True(Bonus.UnlockBossBattle(1));
        Assert.Equal(0, Balance);

        _app.Restart();
        Assert.True(Bonus.IsUnlockBossBattle(1));
        Assert.True(BossBattleService.I.IsClear(7));
    }

    /// <summary>
    /// 250 - 100 = 150, and the second purchase reports success without charging. Story battle 7 is
    /// not cleared here, so that condition is tested by CanUnlockBossBattle and not by the
    /// purchase.
    /// </summary>
    [Fact]
    public void A_boss_that_is_unlocked_already_costs_nothing_more()
    {
        CoinService.I.AddCoin(250);
        Bonus.UnlockBossBattle(1);

        Assert.True(Bonus.UnlockBossBattle(1));
        Assert.Equal(150, Balance);
        Assert.Single(Bonus.PlayerBonusModeBosss);
        Assert.False(Bonus.UnlockBossBattle(9));
    }

    [Fact]
    public void The_first_clear_pays_the_reward_once_and_later_clears_only_count()
    {
        CoinService.I.AddCoin(100);
        Bonus.UnlockBossBattle(1);
        Assert.True(Bonus.PlayBossBattle(1));

        Assert.True(Bonus.ClearBonusBossBattle());
        Assert.False(Bonus.ClearBonusBossBattle());

        _app.Restart();
        // The observable balance must be reloaded from the saved data after a restart. It is 100 -
        // 100 + 30 = 30, so the second clear paid nothing.
        CoinService.I.SyncCoin();
        Assert.Equal(30, Balance);
        Assert.Equal(2, Bonus.GetPlayerBonusBoss(1)!.ClearCount);
    }

    /// <summary>
    /// The first clear has no boss chosen; the second has boss 2 chosen but not bought. Neither may
    /// create a row or pay.
    /// </summary>
    [Fact]
    public void Without_a_boss_being_fought_or_unlocked_a_clear_changes_nothing()
    {
        Assert.False(Bonus.ClearBonusBossBattle());

        Bonus.PlayBossBattle(2);
        Assert.False(Bonus.ClearBonusBossBattle());
        Assert.Empty(Bonus.PlayerBonusModeBosss);
        Assert.Equal(0, Balance);
    }

    [Fact]
    public void An_unknown_boss_keeps_the_one_chosen_and_ending_the_mode_forgets_it()
    {
        Bonus.PlayBossBattle(2);
        // Boss 5 is not in the master, so the call fails and the earlier choice of boss 2 stands.
        Assert.False(Bonus.PlayBossBattle(5));
        Assert.Equal(2, Bonus.BonusBossBattle?.BonusBossId);

        Bonus.EndBonusMode();
        Assert.False(Bonus.IsPlayBonusBossBattle);
    }

    [Fact]
    public void The_special_mode_rewards_come_once_by_their_own_rules()
    {
        _app.Param("pomeru_mode_part_id", 5);
        _app.Param("pomeru_mode_clear_reward_enemy_skin_id", 3);
        _app.Param("gabbo_mode_part_id", 6);
        _app.Param("gabbo_mode_clear_reward_enemy_skin_id", 4);
        ServiceApp.EnemySkins(3, 4);

        // The Pomeru reward is given by its own flag, even to a player who owns its skin.
        EnemyService.I.UnlockSkin(3);
        // Part 6 belongs to the other mode, so it must neither pay this reward nor use it up.
        Assert.False(PlayerInGameService.I.GetPomeruModeReeard(6));
        Assert.True(PlayerInGameService.I.GetPomeruModeReeard(5));
        Assert.False(PlayerInGameService.I.GetPomeruModeReeard(5));

        // The Gabbo reward is given while its skin is not owned, for example not yet won in the lottery.
        Assert.True(PlayerInGameService.I.GetGabboModeReward(6));
        Assert.False(PlayerInGameService.I.GetGabboModeReward(6));

        _app.Restart();
        Assert.True(PlayerInGameService.I.IsGetPomeruModeReeard);
        Assert.True(EnemyService.I.IsUnlock(4));
    }
}
