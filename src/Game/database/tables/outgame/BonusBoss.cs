namespace NQ.Database;

/// <summary>The boss battles offered in the bonus mode.</summary>
public sealed class BonusBossDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The id under which the player's unlock and clears are recorded.</summary>
    [Column("bonus_boss_id")] public int BonusBossId;

    [Column("title")] public string Title = "";
    [Column("reward_id")] public int RewardId;

    /// <summary>The battle played; the entry can be unlocked once it has been cleared.</summary>
    [Column("boss_battle_id")] public int BossBattleId;

    /// <summary>紫貨 paid to unlock the entry.</summary>
    [Column("unlock_coin_val")] public int UnlockCoinVal;

    /// <summary>紫貨 given for the first clear.</summary>
    [Column("reward_coin_val")] public int RewardCoinVal;
}

public sealed class BonusBossDAO() : MasterDAO<BonusBossDTO>("bonus_boss");
