namespace NQ.Database;

/// <summary>The player's unlocks, clears and rewards of the bonus-mode boss battles.</summary>
public sealed class PlayerBonusBossDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("bonus_boss_id")] public int BonusBossId;
    [Column("is_unlock")] public bool IsUnlock;
    [Column("clear_count")] public int ClearCount;

    /// <summary>The first-clear reward has been paid.</summary>
    [Column("is_get_reward")] public bool IsGetReward;
}

public sealed class PlayerBonusBossDAO() : PlayerBaseDAO<PlayerBonusBossDTO>("player_bonus_boss");
