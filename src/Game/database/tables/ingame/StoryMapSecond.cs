namespace NQ.Database;

/// <summary>The nodes of the story graph.</summary>
public sealed class StoryMapSecondDTO : MasterVO
{
    [Key] public int Id;
    [Column("node_id")] public int NodeId;

    /// <summary>Row of the graph, from 1 at the top.</summary>
    [Column("row")] public int Row;

    /// <summary>Nodes in the row above to which lines are drawn, separated by commas; "0": none.</summary>
    [Column("parent_ids")] public string ParentIds = "";

    [Column("desc")] public string Desc = "";
    [Column("flag_id")] public int FlagId;

    /// <summary>The node is released once flag_id is at least at this phase.</summary>
    [Column("flag_phase")] public int FlagPhase;

    [Column("part_id")] public int PartId;

    /// <summary>Horizontal place from the centre line, in node spacings, negative to the left.</summary>
    [Column("column")] public float Column;
}

public sealed class StoryMapSecondDAO() : MasterDAO<StoryMapSecondDTO>("story_map_second");
