namespace NQ.Database;

/// <summary>The story flags of each save slot, and of the record of the highest phases reached across saves.</summary>
public sealed class PlayerGameFlagDTO : PlayerBaseDTO
{
    [Key] public int Id;

    /// <summary>The slot, or 101 for the record of the highest phases reached across saves.</summary>
    [Column("save_id")] public int SaveId;

    [Column("flag_id")] public int FlagId;
    [Column("current_phase")] public int CurrentPhase;
}

public sealed class PlayerGameFlagDAO() : PlayerBaseDAO<PlayerGameFlagDTO>("player_game_flag");
