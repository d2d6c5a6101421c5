namespace NQ.Database;

/// <summary>
/// The out-game master: settings and texts by keyword, notifications, announcements and gifts, advertisement identifiers, the
/// name check, the bonus mode, the shop, and the story's parts, chapters and sections.
/// </summary>
public sealed class OutgameModel : MasterModel
{
    public OutgameModel()
    {
        Tables =
        [
            Parameter, Word, Push, Announce, Compensate, SdkIds, NgUser, NgWord, BonusBoss, BonusEndless, BonusExStory, Shop, Part,
            Chapter, Section,
        ];
    }

    public override NQAPI.MasterType _masterType => NQAPI.MasterType.Outgame;

    public ParameterDAO Parameter { get; } = new();

    public WordDAO Word { get; } = new();

    public PushDAO Push { get; } = new();

    public AnnounceDAO Announce { get; } = new();

    public CompensateDAO Compensate { get; } = new();

    public SdkIdsDAO SdkIds { get; } = new();

    public NgUserDAO NgUser { get; } = new();

    public NgWordDAO NgWord { get; } = new();

    public BonusBossDAO BonusBoss { get; } = new();

    public BonusEndlessDAO BonusEndless { get; } = new();

    public BonusExStoryDAO BonusExStory { get; } = new();

    public ShopDAO Shop { get; } = new();

    public PartDAO Part { get; } = new();

    public ChapterDAO Chapter { get; } = new();

    public SectionDAO Section { get; } = new();

    protected override IReadOnlyList<IMasterTable> Tables { get; }
}
