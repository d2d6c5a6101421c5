namespace NQ.Database;

/// <summary>
/// The events that can run on a map, with the conditions under which each applies and the script it runs. Read from the map's document;
/// never stored.
/// </summary>
public sealed class MapEventDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>A MapEventType name.</summary>
    [Column("ev_type")] public string EvType = "";

    /// <summary>The id by which objects, tools, the map and countdowns name the event; several rows may share it.</summary>
    [Column("ev_id")] public int EvId;

    /// <summary>Among the rows that qualify, the lowest is taken.</summary>
    [Column("priority")] public int Priority;

    /// <summary>The story flag of the row's condition; 0: no condition.</summary>
    [Column("flag_id")] public int FlagId;

    [Column("flag_phase")] public int FlagPhase;

    /// <summary>"none", "equal", "more" (at least flag_phase) or "less" (at most flag_phase).</summary>
    [Column("flag_cnd")] public string FlagCnd = "";

    /// <summary>The player's facings, Direction names separated by commas; "None" matches every facing.</summary>
    [Column("player_dir")] public string PlayerDir = "";

    /// <summary>The PlayerState name that the player's state must equal.</summary>
    [Column("player_state")] public string PlayerState = "";

    /// <summary>The script that the event runs, among the scenario rows of map_id.</summary>
    [Column("cmd_id")] public int CmdId;

    // Values whose meaning depends on the kind of event.
    [Column("val01")] public string Val01 = "";
    [Column("val02")] public string Val02 = "";
    [Column("val03")] public string Val03 = "";
    [Column("val04")] public string Val04 = "";
    [Column("val05")] public string Val05 = "";

    [Column("map_id")] public int MapId;
}

public sealed class MapEventDAO() : MasterDAO<MapEventDTO>("map_event");
