namespace NQ.Database;

/// <summary>The sections of the chapters, chosen on the section map.</summary>
public sealed class SectionDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The chapter whose section map shows the section.</summary>
    [Column("chapter_id")] public int ChapterId;

    /// <summary>Unique over all chapters.</summary>
    [Column("section_id")] public int SectionId;

    [Column("name")] public string Name = "";

    // The button's place on the section map, in interface units.
    [Column("pos_x")] public float PosX;
    [Column("pos_y")] public float PosY;

    [Column("unlock_cnd_flag_id")] public int UnlockCndFlagId;

    /// <summary>Where play continues when the section is chosen.</summary>
    [Column("start_map_id")] public int StartMapId;

    [Column("start_pos_x")] public float StartPosX;
    [Column("start_pos_y")] public float StartPosY;
    [Column("start_cmd_id")] public int StartCmdId;

    /// <summary>The opening effect played when the section is chosen.</summary>
    [Column("op_prefab_name")] public string OpPrefabName = "";

    /// <summary>Section ids, separated by commas, that must all be cleared in the playing save first; 0 is ignored.</summary>
    [Column("unlock_cnd_section_id")] public string UnlockCndSectionId = "";
}

public sealed class SectionDAO() : MasterDAO<SectionDTO>("section");
