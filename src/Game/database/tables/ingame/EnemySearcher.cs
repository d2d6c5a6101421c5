namespace NQ.Database;

/// <summary>Monsters that search for the player before they chase; a monster is a searcher when it has a row here.</summary>
public sealed class EnemySearcherDTO : MasterVO
{
    [Key] public int Id;
    [Column("enemy_id")] public int EnemyId;

    /// <summary>A MoveAIType name: "Patrol" or "Stand".</summary>
    [Column("move_type")] public string MoveType = "";

    /// <summary>The script run when the monster finds the player.</summary>
    [Column("cmd_id")] public int CmdId;

    /// <summary>"Patrol": patrol point ids, separated by commas, visited in turn; "Stand": seconds between turns.</summary>
    [Column("ai_val01")] public string AiVal01 = "";

    /// <summary>"Patrol": speed while patrolling; "Stand": Direction names, separated by commas, looked in by turns.</summary>
    [Column("ai_val02")] public string AiVal02 = "";

    [Column("ai_val03")] public string AiVal03 = "";
}

public sealed class EnemySearcherDAO() : MasterDAO<EnemySearcherDTO>("enemy_searcher");
