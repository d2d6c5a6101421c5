namespace NQ.Database;

/// <summary>Which announcements the player has been shown.</summary>
public sealed class PlayerAnnounceDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("announce_id")] public int AnnounceId;
    [Column("is_read")] public bool IsRead;
}

public sealed class PlayerAnnounceDAO() : PlayerBaseDAO<PlayerAnnounceDTO>("player_announce");
