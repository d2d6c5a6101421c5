namespace NQ.Database;

/// <summary>The detail view of an item, with areas that the player touches to reveal a second picture.</summary>
public sealed class ToolDetailDTO : MasterVO
{
    [Key] public int Id;
    [Column("tool_id")] public int ToolId;

    /// <summary>Numbers of the popup's touch buttons, from 1, separated by commas, that reveal the detail.</summary>
    [Column("touch_areas")] public string TouchAreas = "";

    /// <summary>The ev_id of the "Tool" map events tried when the item is used from this view.</summary>
    [Column("touch_event_id")] public int TouchEventId;

    /// <summary>The picture revealed, a sprite under "Sprites/Tool/".</summary>
    [Column("img_path")] public string ImgPath = "";
}

public sealed class ToolDetailDAO() : MasterDAO<ToolDetailDTO>("tool_detail");
