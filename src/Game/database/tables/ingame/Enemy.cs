namespace NQ.Database;

/// <summary>The monsters.</summary>
public sealed class EnemyDTO : MasterVO
{
    [Key] public int Id;
    [Column("enemy_id")] public int EnemyId;

    /// <summary>A MoveAIType name.</summary>
    [Column("move_type")] public string MoveType = "";

    /// <summary>Base speed, before the level's speed_add.</summary>
    [Column("speed")] public float Speed;

    [Column("before_anim")] public string BeforeAnim = "";
    [Column("after_anim")] public string AfterAnim = "";

    /// <summary>The death when this monster catches the player.</summary>
    [Column("dead_id")] public int DeadId;

    /// <summary>The enemy_skin worn; 0: the player's chosen monster skin.</summary>
    [Column("skin_id")] public int SkinId;
}

public sealed class EnemyDAO() : MasterDAO<EnemyDTO>("enemy");
