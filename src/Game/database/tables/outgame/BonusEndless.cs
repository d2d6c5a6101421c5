namespace NQ.Database;

/// <summary>Endless entries of the bonus mode; stored with its group, but nothing reads it.</summary>
public sealed class BonusEndlessDTO : MasterVO
{
    [Key] public int Id;
    [Column("bonus_endless_id")] public int BonusEndlessId;
    [Column("title")] public string Title = "";
    [Column("reward_id")] public int RewardId;
}

public sealed class BonusEndlessDAO() : MasterDAO<BonusEndlessDTO>("bonus_endless");
