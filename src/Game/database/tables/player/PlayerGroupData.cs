namespace NQ.Database;

/// <summary>Flags shared with the maker's sibling apps, by app and key.</summary>
public sealed class PlayerGroupDataDTO : PlayerBaseDTO
{
    [Key] public int Id;

    /// <summary>The application id of the sibling app that the value belongs to.</summary>
    [Column("bundle_id")] public string BundleId = "";

    [Column("key")] public string Key = "";
    [Column("unlock")] public bool Unlock;
}

public sealed class PlayerGroupDataDAO() : PlayerBaseDAO<PlayerGroupDataDTO>("player_group_data");
