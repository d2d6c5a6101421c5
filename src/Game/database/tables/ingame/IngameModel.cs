namespace NQ.Database;

/// <summary>
/// The in-game master: everything that play needs and that does not change while a game runs, from maps, texts, items,
/// choices, endings and the story graph to characters, monsters, deaths, flags, hints, levels and boss battles.
/// </summary>
public sealed class IngameModel : MasterModel
{
    public IngameModel()
    {
        Tables =
        [
            BossBattle, BossBattlePhase, Chara, CharaDetail, CharaSkin, Dead, DeadDetail, Enemy, EnemySkin, EnemySearcher, Flag, Hint,
            Level, Map, MapObjAnim, Npc, Text, Tool, ToolDetail, Ending, SelectContent, SelectAnswer, StoryMap, StoryMapSecond,
        ];
    }

    public override NQAPI.MasterType _masterType => NQAPI.MasterType.Ingame;

    public BossBattleDAO BossBattle { get; } = new();

    public BossBattlePhaseDAO BossBattlePhase { get; } = new();

    public CharaDAO Chara { get; } = new();

    public CharaDetailDAO CharaDetail { get; } = new();

    public CharaSkinDAO CharaSkin { get; } = new();

    public DeadDAO Dead { get; } = new();

    public DeadDetailDAO DeadDetail { get; } = new();

    public EnemyDAO Enemy { get; } = new();

    public EnemySkinDAO EnemySkin { get; } = new();

    public EnemySearcherDAO EnemySearcher { get; } = new();

    public FlagDAO Flag { get; } = new();

    public HintDAO Hint { get; } = new();

    public LevelDAO Level { get; } = new();

    public MapDAO Map { get; } = new();

    public MapObjAnimDAO MapObjAnim { get; } = new();

    public NpcDAO Npc { get; } = new();

    public TextDAO Text { get; } = new();

    public ToolDAO Tool { get; } = new();

    public ToolDetailDAO ToolDetail { get; } = new();

    public EndingDAO Ending { get; } = new();

    public SelectContentDAO SelectContent { get; } = new();

    public SelectAnswerDAO SelectAnswer { get; } = new();

    public StoryMapDAO StoryMap { get; } = new();

    public StoryMapSecondDAO StoryMapSecond { get; } = new();

    protected override IReadOnlyList<IMasterTable> Tables { get; }
}
