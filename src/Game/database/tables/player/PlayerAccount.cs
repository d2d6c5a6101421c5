namespace NQ.Database;

/// <summary>The player's account and user id.</summary>
public sealed class PlayerAccountDTO : PlayerBaseDTO
{
    [Key] public int Id;

    /// <summary>The user id; "0" until one has been made.</summary>
    [Column("usid")] public string Usid = "";

    [Column("td")] public string Td = "";
    [Column("tn")] public string Tn = "";
    [Column("bld")] public string BLD = "";
}

public sealed class PlayerAccountDAO() : PlayerBaseDAO<PlayerAccountDTO>("player_account", isSingleRow: true);
