namespace NQ.Database;

/// <summary>The prompts of the choice panels.</summary>
public sealed class SelectContentDTO : MasterVO
{
    [Key] public int Id;
    [Column("select_id")] public int SelectId;

    /// <summary>The question.</summary>
    [Column("text_id")] public int TextId;

    [Column("priority")] public int Priority;
    [Column("flag_id")] public int FlagId;
    [Column("flag_phase")] public int FlagPhase;
    [Column("flag_cnd")] public string FlagCnd = "";

    /// <summary>1: the choice panel shows its warning mark.</summary>
    [Column("warning")] public int Warning;
}

public sealed class SelectContentDAO() : MasterDAO<SelectContentDTO>("select_content");
