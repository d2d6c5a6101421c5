namespace NQ.Database;

/// <summary>The endings and the flag states that reach them.</summary>
public sealed class EndingDTO : MasterVO
{
    [Key] public int Id;
    [Column("ending_id")] public int EndingId;

    /// <summary>Endings are tried in ascending priority; the first whose flags all hold is reached.</summary>
    [Column("priority")] public int Priority;

    /// <summary>Story flag ids, separated by commas.</summary>
    [Column("flag_id")] public string FlagId = "";

    /// <summary>The lowest phase of each flag, separated by commas, one per flag id.</summary>
    [Column("flag_phase")] public string FlagPhase = "";
}

public sealed class EndingDAO() : MasterDAO<EndingDTO>("ending");
