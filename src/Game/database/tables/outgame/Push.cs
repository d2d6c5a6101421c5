namespace NQ.Database;

/// <summary>Local notifications scheduled when the application goes into the background, while the player allows them.</summary>
public sealed class PushDTO : MasterVO
{
    [Key] public int Id;

    /// <summary>Seconds after scheduling at which the notification is shown.</summary>
    [Column("time")] public int Time;

    [Column("title")] public string Title = "";
    [Column("desc")] public string Desc = "";
}

public sealed class PushDAO() : MasterDAO<PushDTO>("push");
