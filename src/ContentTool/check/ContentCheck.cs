namespace Vorlane.ContentTool;

/// <summary>The content check: every rule over the content folder, all faults in one report.</summary>
public static class ContentCheck
{
    /// <summary>The rules, in the order their faults are told within a line.</summary>
    /// <param name="settingsFile">The game's settings, whose addresses are judged with the content's; null for none.</param>
    public static IReadOnlyList<IContentRule> Rules(string appVersion, string? settingsFile = null) =>
    [
        new TableFilesRule(),
        new HeaderRule(),
        new RowLengthRule(),
        new ValueTypeRule(),
        new IdOrderRule(),
        new UniqueValueRule("word", "keyword"),
        new KeywordRule(),
        new SingleRowRule("version_info"),
        new AppVersionRowRule(appVersion),
        new ResourceVersionRule(appVersion),
        new DateRule(),
        new IntegerListRule(),
        new PositiveRule(),
        new KeyStoreRule(),
        new PackRule(),
        new MapFilesRule(),
        new MapObjectRowsRule(),
        new MapReferenceRule(),
        new ScriptKeywordRule(),
        new ScriptArgumentRule(),
        new QuestionRowRule(),
        new LotteryCycleRule(),
        new ChoiceOrderRule(),
        new FlagRowRule(),
        new BonusModeRule(),
        new SkinRule(),
        new ArrivalRule(),
        new GlyphRule(),
        new StoryReferenceRule(),
        new ScriptEndRule(),
        new BossBattleRule(),
        new EndingRule(),
        new SectionStartRule(),
        new PrologueRule(),
        new BuiltInRule(),
        new SiblingUnlockRule(),
        new GiftIdRule(),
        new WebAddressRule(settingsFile),
        new ObjectStateRule(),
        new SilentEventRule(),
        new TrapSpacingRule(),
        new HidingPlaceRule(),
        new ChaseRouteRule(),
        new TextFitRule(),
    ];

    /// <summary>That the pictures, sounds and templates that the content names are there.</summary>
    public static IReadOnlyList<IContentRule> AssetRules { get; } =
        [
            new AssetRule(), new SkinArtRule(), new EffectRule(), new QuestionTemplateRule(), new FileFormatRule(), new ContentSizeRule(),
            new MapSpriteRule(), new MapGridRule(), new FlatSpriteRule(), new PaletteRule(), new RoomLikenessRule(), new FurnishedRoomRule(), new CharacterArtRule(), new LoopRule(), new EffectSoundRule(),
        ];

    /// <summary>Every rule, for the application's own version.</summary>
    /// <param name="settingsFile">The game's settings, judged with the content; null for the content alone.</param>
    public static CheckReport Run(MasterContent content, string? settingsFile = null) =>
        Run(content, [.. Rules(NQAppVersion.GetAppVersion(), settingsFile), .. AssetRules]);

    /// <summary>Every rule but those of the art, for the application's own version.</summary>
    public static CheckReport RunWithoutArt(MasterContent content) => Run(content, Rules(NQAppVersion.GetAppVersion()));

    public static CheckReport Run(MasterContent content, IReadOnlyList<IContentRule> rules)
    {
        var report = new CheckReport();
        foreach (var error in content.Unreadable)
        {
            report.Add(error.File, error.Line, error.What);
        }

        foreach (var rule in rules)
        {
            rule.Check(content, report);
        }

        return report;
    }
}
