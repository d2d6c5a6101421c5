namespace NQ.Database;

/// <summary>The boss battles the player has cleared.</summary>
public sealed class PlayerBossBattleDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("boss_battle_id")] public int BossBattleId;
    [Column("is_clear")] public bool IsClear;
}

public sealed class PlayerBossBattleDAO() : PlayerBaseDAO<PlayerBossBattleDTO>("player_boss_battle");
