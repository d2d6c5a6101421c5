namespace NQ.Database;

/// <summary>The command rows of a map's scripts. Read from the map's document; never stored.</summary>
public sealed class ScenarioDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The script the row belongs to; a script is the rows of one map_id and one cmd_id.</summary>
    [Column("cmd_id")] public int CmdId;

    /// <summary>The command keyword.</summary>
    [Column("cmd")] public string Cmd = "";

    /// <summary>Rows of a script run in ascending order; equal values keep document order.</summary>
    [Column("priority")] public int Priority;

    // The command's arguments.
    [Column("val01")] public string Val01 = "";
    [Column("val02")] public string Val02 = "";
    [Column("val03")] public string Val03 = "";
    [Column("val04")] public string Val04 = "";
    [Column("val05")] public string Val05 = "";
    [Column("val06")] public string Val06 = "";
    [Column("val07")] public string Val07 = "";
    [Column("val08")] public string Val08 = "";

    [Column("map_id")] public int MapId;
}

public sealed class ScenarioDAO() : MasterDAO<ScenarioDTO>("scenario");
