namespace NQ.Database;

/// <summary>Player ids with a ban value; stored with its group, but nothing reads it.</summary>
public sealed class NgUserDTO : MasterVO
{
    [Key] public int Id;
    [Column("player_id")] public string PlayerId = "";
    [Column("ban")] public int Ban;
}

public sealed class NgUserDAO() : MasterDAO<NgUserDTO>("ng_user");
