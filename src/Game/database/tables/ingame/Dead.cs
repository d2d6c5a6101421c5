namespace NQ.Database;

/// <summary>The deaths, with where a continued play restarts.</summary>
public sealed class DeadDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>Named by monsters and traps.</summary>
    [Column("dead_id")] public int DeadId;

    /// <summary>Where a continued play restarts after this death.</summary>
    [Column("restart_map_id")] public int RestartMapId;

    [Column("restart_player_pos_x")] public float RestartPlayerPosX;
    [Column("restart_player_pos_y")] public float RestartPlayerPosY;

    /// <summary>A Direction name.</summary>
    [Column("restart_player_dir")] public string RestartPlayerDir = "";

    [Column("map_id")] public int MapId;

    /// <summary>The script run after the restart has changed the map.</summary>
    [Column("cmd_id")] public int CmdId;

    /// <summary>The dead_detail row shown in the game-over panel.</summary>
    [Column("detail_id")] public int DetailId;
}

public sealed class DeadDAO() : MasterDAO<DeadDTO>("dead");
