namespace NQ.Database;

/// <summary>When each map's treasure box was last opened.</summary>
public sealed class PlayerTreasureBoxDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("map_id")] public int MapId;
    [Column("last_get_time")] public long LastGetTime;
}

public sealed class PlayerTreasureBoxDAO() : PlayerBaseDAO<PlayerTreasureBoxDTO>("player_treasure_box");
