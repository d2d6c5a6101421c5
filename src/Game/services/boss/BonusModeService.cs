using NQ.Database;

namespace Vorlane;

/// <summary>
/// The bonus mode: boss battles cleared in the story that are unlocked for 紫貨 and then fought again on their own, with a
/// reward for the first clear. Holds the bonus boss being fought while the in-game scene runs it.
/// </summary>
public sealed class BonusModeService : Singleton<BonusModeService>
{
    /// <summary>The bonus boss being fought; none outside the bonus mode. Not stored.</summary>
    public BonusBossDTO? BonusBossBattle { get; set; }

    public bool IsPlayBonusBossBattle => BonusBossBattle is not null;

    public IReadOnlyList<BonusBossDTO> BonusBosss => GM.M.OutGame.BonusBoss.Datas;

    public IReadOnlyList<PlayerBonusBossDTO> PlayerBonusModeBosss => GM.M.Player.PlayerBonusBoss.Datas;

    public BonusBossDTO? GetBonusBoss(int bonusBossId) => BonusBosss.FirstOrDefault(row => row.BonusBossId == bonusBossId);

    public PlayerBonusBossDTO? GetPlayerBonusBoss(int bonusBossId) =>
        PlayerBonusModeBosss.FirstOrDefault(row => row.BonusBossId == bonusBossId);

    /// <summary>Chooses the bonus boss to fight; an id without a master row changes nothing.</summary>
    public bool PlayBossBattle(int bonusBossId)
    {
        if (GetBonusBoss(bonusBossId) is not { } boss)
        {
            return false;
        }

        BonusBossBattle = boss;
        return true;
    }

    /// <summary>Leaves the bonus mode: when the in-game scene is left, and at every boot.</summary>
    public void EndBonusMode() => BonusBossBattle = null;

    public bool IsUnlockBossBattle(int bonusBossId) => GetPlayerBonusBoss(bonusBossId) is { IsUnlock: true };

    /// <summary>The bonus boss's story battle has been cleared.</summary>
    public bool CanUnlockBossBattle(int bonusBossId) =>
        GetBonusBoss(bonusBossId) is { } boss && BossBattleService.I.IsClear(boss.BossBattleId);

    /// <summary>
    /// Pays the unlock price and unlocks the bonus boss, both stored together. A boss that is unlocked already costs nothing
    /// and answers true; a balance below the price pays and unlocks nothing.
    /// </summary>
    public bool UnlockBossBattle(int bonusBossId)
    {
        if (GetBonusBoss(bonusBossId) is not { } boss)
        {
            return false;
        }

        if (IsUnlockBossBattle(bonusBossId))
        {
            return true;
        }

        return CoinService.I.Purchase(boss.UnlockCoinVal, () =>
        {
            GetOrCreatePlayerBonusBoss(bonusBossId).IsUnlock = true;
            GM.M.Player.PlayerBonusBoss.SaveAll();
        });
    }

    /// <summary>Counts a clear of the bonus boss being fought, and pays its reward at the first. True when this clear paid it.</summary>
    public bool ClearBonusBossBattle()
    {
        if (BonusBossBattle is not { } boss || GetPlayerBonusBoss(boss.BonusBossId) is not { } row)
        {
            return false;
        }

        var isReward = row.ClearCount == 0 && !row.IsGetReward;
        SQLiteHelper.I.Batch(() =>
        {
            if (isReward)
            {
                CoinService.I.AddCoin(boss.RewardCoinVal);
                row.IsGetReward = true;
            }

            row.ClearCount++;
            return GM.M.Player.PlayerBonusBoss.SaveAll();
        });
        return isReward;
    }

    private PlayerBonusBossDTO GetOrCreatePlayerBonusBoss(int bonusBossId)
    {
        var table = GM.M.Player.PlayerBonusBoss;
        if (GetPlayerBonusBoss(bonusBossId) is { } row)
        {
            return row;
        }

        row = new PlayerBonusBossDTO { Id = table.CreateIndex(), BonusBossId = bonusBossId };
        table.Add(row);
        return row;
    }
}
