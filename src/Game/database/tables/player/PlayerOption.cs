namespace NQ.Database;

/// <summary>The player's options: name, notifications, sound volumes and the on-screen pad.</summary>
public sealed class PlayerOptionDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("player_name")] public string PlayerName = "";
    [Column("enable_noti")] public bool EnableNoti;
    [Column("se_volume")] public float SeVolume;
    [Column("bgm_volume")] public float BgmVolume;
    [Column("voice_volume")] public float VoiceVolume;
    [Column("controller_visible")] public bool ControllerVisible;

    /// <summary>The on-screen pad stays at a fixed place.</summary>
    [Column("controller_fix")] public bool ControllerFix;
}

public sealed class PlayerOptionDAO() : PlayerBaseDAO<PlayerOptionDTO>("player_option", isSingleRow: true);
