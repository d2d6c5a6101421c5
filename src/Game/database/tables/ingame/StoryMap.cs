namespace NQ.Database;

/// <summary>Story-graph nodes without a column; stored with its group, but the graph reads story_map_second.</summary>
public sealed class StoryMapDTO : MasterVO
{
    [Key] public int Id;
    [Column("node_id")] public int NodeId;
    [Column("row")] public int Row;
    [Column("parent_ids")] public string ParentIds = "";
    [Column("desc")] public string Desc = "";
    [Column("flag_id")] public int FlagId;
    [Column("flag_phase")] public int FlagPhase;
    [Column("part_id")] public int PartId;
}

public sealed class StoryMapDAO() : MasterDAO<StoryMapDTO>("story_map");
