namespace NQ.Database;

/// <summary>The items that the player can carry.</summary>
public sealed class ToolDTO : MasterVO
{
    [Key] public int Id;
    [Column("tool_id")] public int ToolId;
    [Column("name")] public string Name = "";
    [Column("desc")] public string Desc = "";

    /// <summary>The ev_id of the "Tool" map events tried when the item is used.</summary>
    [Column("event_id")] public int EventId;

    /// <summary>The most pieces that a save can hold.</summary>
    [Column("max_count")] public int MaxCount;

    /// <summary>A sprite under "Sprites/Tool/".</summary>
    [Column("img_path")] public string ImgPath = "";
}

public sealed class ToolDAO() : MasterDAO<ToolDTO>("tool");
