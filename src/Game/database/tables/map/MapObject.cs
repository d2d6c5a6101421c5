namespace NQ.Database;

/// <summary>The objects placed on a map and what touching them leads to. Read from the map's document; never stored.</summary>
public sealed class MapObjectDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>A MapObjectType name.</summary>
    [Column("obj_type")] public string ObjType = "";

    /// <summary>The object id that the map's object carries.</summary>
    [Column("obj_id")] public int ObjId;

    // Names of the map_obj_anim rows played before and after the interaction.
    [Column("before_anim")] public string BeforeAnim = "";
    [Column("after_anim")] public string AfterAnim = "";

    // The ev_ids of the events run before and after the interaction.
    [Column("before_event_id")] public int BeforeEventId;
    [Column("after_event_id")] public int AfterEventId;

    // Values whose meaning depends on the kind of object.
    [Column("val01")] public string Val01 = "";
    [Column("val02")] public string Val02 = "";
    [Column("val03")] public string Val03 = "";
    [Column("val04")] public string Val04 = "";
    [Column("val05")] public string Val05 = "";

    /// <summary>The map the row belongs to.</summary>
    [Column("map_id")] public int MapId;
}

public sealed class MapObjectDAO() : MasterDAO<MapObjectDTO>("map_object");
