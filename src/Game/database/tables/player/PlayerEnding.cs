/*
 * Declares player_ending, whose rows pair an ending id with a clear mark; PlayerModel loads it at
 * start-up.
 */
namespace NQ.Database;

/// <summary>The endings the player has reached.</summary>
public sealed class PlayerEndingDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("ending_id")] public int EndingId;
    [Column("is_clear")] public bool IsClear;
}

public sealed class PlayerEndingDAO() : PlayerBaseDAO<PlayerEndingDTO>("player_ending");
