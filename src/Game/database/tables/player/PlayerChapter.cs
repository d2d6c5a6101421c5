/*
 * Declares the player_chapter row and its table object, which PlayerModel prepares and then loads
 * at start-up.
 */
namespace NQ.Database;

/// <summary>The chapters the player has cleared.</summary>
public sealed class PlayerChapterDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("chapter_id")] public int ChapterId;
    [Column("is_clear")] public bool IsClear;
}

public sealed class PlayerChapterDAO() : PlayerBaseDAO<PlayerChapterDTO>("player_chapter");
