namespace NQ.Database;

/// <summary>Advertisement counters, created with the file and carried along; nothing reads them.</summary>
public sealed class PlayerAdDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("reward_video_ad_count")] public int RewardVideoAdCount;
    [Column("reward_video_ad_count_add_time")] public long RewardVideoAdCountAddTime;
    [Column("interstitial_ad_last_watch_time")] public int InterstitialAdLastWatchTime;
}

public sealed class PlayerAdDAO() : PlayerBaseDAO<PlayerAdDTO>("player_ad", isSingleRow: true);
