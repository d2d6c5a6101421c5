namespace NQ.Database;

/// <summary>The hint state of each save slot.</summary>
public sealed class PlayerGameHintDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("save_id")] public int SaveId;
    [Column("hint_id")] public int HintId;
    [Column("current_phase")] public int CurrentPhase;

    /// <summary>The death count when the hint last changed.</summary>
    [Column("death_count_at_update")] public int DeathCountAtUpdate;
}

public sealed class PlayerGameHintDAO() : PlayerBaseDAO<PlayerGameHintDTO>("player_game_hint");
