namespace NQ.Database;

/// <summary>Extra-story entries of the bonus mode; stored with its group, but nothing reads it.</summary>
public sealed class BonusExStoryDTO : MasterVO
{
    [Key] public int Id;
    [Column("bonus_ex_story_id")] public int BonusExStoryId;
    [Column("title")] public string Title = "";
    [Column("reward_id")] public int RewardId;
}

public sealed class BonusExStoryDAO() : MasterDAO<BonusExStoryDTO>("bonus_ex_story");
