namespace NQ.Database;

/// <summary>The story flags that exist; a save stores only these.</summary>
public sealed class FlagDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>A save stores a flag only when its id is here.</summary>
    [Column("flag_id")] public int FlagId;

    [Column("phase")] public int Phase;
}

public sealed class FlagDAO() : MasterDAO<FlagDTO>("flag");
