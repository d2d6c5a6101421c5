namespace NQ.Database;

/// <summary>The death counter of each play-through; every slot saved from a game names its counter.</summary>
public sealed class PlayerGameDeathCountDTO : PlayerBaseDTO
{
    [Key] public int Id;

    /// <summary>Named by the save rows of the play-through; equal to the row's id.</summary>
    [Column("death_count_id")] public int DeathCountId;

    [Column("count")] public int Count;
}

public sealed class PlayerGameDeathCountDAO() : PlayerBaseDAO<PlayerGameDeathCountDTO>("player_game_death_count");
