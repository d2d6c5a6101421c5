namespace NQ.Database;

/// <summary>What the game-over panel shows for a death: its text and animation.</summary>
public sealed class DeadDetailDTO : MasterVO
{
    [Key] public int Id;
    [Column("dead_detail_id")] public int DeadDetailId;

    /// <summary>"{player}" becomes the player's name and "{enemy}" the monster skin's name.</summary>
    [Column("desc")] public string Desc = "";

    /// <summary>The animation shown in the game-over panel.</summary>
    [Column("dead_anim")] public string DeadAnim = "";
}

public sealed class DeadDetailDAO() : MasterDAO<DeadDetailDTO>("dead_detail");
