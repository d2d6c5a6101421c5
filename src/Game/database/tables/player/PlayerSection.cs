/*
 * Declares player_section, where a clear mark belongs to one slot, so finding it takes both
 * section_id and save_id.
 */
namespace NQ.Database;

/// <summary>The sections cleared in each save slot.</summary>
public sealed class PlayerSectionDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("section_id")] public int SectionId;
    [Column("save_id")] public int SaveId;
    [Column("is_clear")] public bool IsClear;
}

public sealed class PlayerSectionDAO() : PlayerBaseDAO<PlayerSectionDTO>("player_section");
