namespace NQ.Database;

/// <summary>The difficulty levels cleared in each part and chapter.</summary>
public sealed class PlayerLevelDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("part_id")] public int PartId;
    [Column("chapter_id")] public int ChapterId;
    [Column("level")] public int Level;
    [Column("is_clear")] public bool IsClear;
}

public sealed class PlayerLevelDAO() : PlayerBaseDAO<PlayerLevelDTO>("player_level");
