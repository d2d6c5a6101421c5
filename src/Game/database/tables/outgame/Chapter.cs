namespace NQ.Database;

/// <summary>The chapters of the parts.</summary>
public sealed class ChapterDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>The first chapter of a part in the document stands for the part.</summary>
    [Column("part_id")] public int PartId;

    [Column("chapter_id")] public int ChapterId;
    [Column("title")] public string Title = "";
    [Column("start_map_id")] public int StartMapId;
    [Column("start_pos_x")] public float StartPosX;
    [Column("start_pos_y")] public float StartPosY;

    /// <summary>The start map's script that begins a new game of the chapter.</summary>
    [Column("start_cmd_id")] public int StartCmdId;

    /// <summary>The chapter that must be cleared first; 0: none.</summary>
    [Column("unlock_cnd_chapter_id")] public int UnlockCndChapterId;

    /// <summary>Multiplier of the speed of the objects on the maps while the chapter is played.</summary>
    [Column("speed_rate")] public int SpeedRate;

    // When and for which application versions the row applies: master date texts ("none" leaves an end open) and lowest versions.
    [Column("start_date")] public string StartDate = "";
    [Column("end_date")] public string EndDate = "";
    [Column("version_ios")] public string VersionIos = "";
    [Column("version_android")] public string VersionAndroid = "";
}

public sealed class ChapterDAO() : MasterDAO<ChapterDTO>("chapter");
