namespace NQ.Database;

/// <summary>The boss battles that scripts and the bonus mode start.</summary>
public sealed class BossBattleDTO : MasterVO
{
    [Key] public int Id;
    [Column("boss_battle_id")] public int BossBattleId;

    /// <summary>The map that the player is moved to when the battle starts.</summary>
    [Column("map_id")] public int MapId;

    /// <summary>The falling boss, for the battles that the parameters name as mine and last boss battles.</summary>
    [Column("enemy_id")] public int EnemyId;

    [Column("start_pos_x")] public float StartPosX;
    [Column("start_pos_y")] public float StartPosY;

    /// <summary>The current map's script run when the battle is cleared outside the bonus mode.</summary>
    [Column("clear_cmd_id")] public int ClearCmdId;
}

public sealed class BossBattleDAO() : MasterDAO<BossBattleDTO>("boss_battle");
