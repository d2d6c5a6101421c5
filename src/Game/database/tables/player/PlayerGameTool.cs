namespace NQ.Database;

/// <summary>The items of each save slot.</summary>
public sealed class PlayerGameToolDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("save_id")] public int SaveId;
    [Column("tool_id")] public int ToolId;
    [Column("is_own")] public bool IsOwn;

    /// <summary>The tool's detail has been viewed.</summary>
    [Column("is_check_detail")] public bool IsCheckDetail;

    /// <summary>Game-clock seconds when the tool was got.</summary>
    [Column("get_time")] public long GetTime;

    [Column("count")] public int Count;
}

public sealed class PlayerGameToolDAO() : PlayerBaseDAO<PlayerGameToolDTO>("player_game_tool");
