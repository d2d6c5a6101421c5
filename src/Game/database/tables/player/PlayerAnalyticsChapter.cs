namespace NQ.Database;

/// <summary>How often each chapter has been started and cleared, for analytics.</summary>
public sealed class PlayerAnalyticsChapterDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("chapter_id")] public int ChapterId;
    [Column("start_count")] public int StartCount;
    [Column("clear_count")] public int ClearCount;
}

public sealed class PlayerAnalyticsChapterDAO() : PlayerBaseDAO<PlayerAnalyticsChapterDTO>("player_analytics_chapter");
