namespace NQ.Database;

/// <summary>Which compensation gifts the player has received.</summary>
public sealed class PlayerCompensateDTO : PlayerBaseDTO
{
    [Key] public int Id;
    [Column("compensate_id")] public int CompensateId;
    [Column("is_get")] public bool IsGet;
}

public sealed class PlayerCompensateDAO() : PlayerBaseDAO<PlayerCompensateDTO>("player_compensate");
