namespace NQ.Database;

/// <summary>Announcements shown on the home screen.</summary>
public sealed class AnnounceDTO : MasterVO
{
    [Key] public int Id;
    [Column("title")] public string Title = "";

    /// <summary>For "Text", the popup's text; for "Image", sprite names under "Sprites/Announce", separated by commas.</summary>
    [Column("desc")] public string Desc = "";

    /// <summary>Announcements are listed by this text, latest first.</summary>
    [Column("start_date")] public string StartDate = "";

    [Column("end_date")] public string EndDate = "";
    [Column("version_ios")] public string VersionIos = "";
    [Column("version_android")] public string VersionAndroid = "";

    /// <summary>An AnnounceType name, "Text" or "Image"; any other text skips the announcement.</summary>
    [Column("type")] public string Type = "";
}

public sealed class AnnounceDAO() : MasterDAO<AnnounceDTO>("announce");
