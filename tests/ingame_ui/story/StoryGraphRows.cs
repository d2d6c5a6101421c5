using NQ.Database;

namespace Vorlane.Tests;

/// <summary>
/// Story-graph rows of our own: the main part's graph of six rows that branches after the pass and joins again in the
/// instrument hall, with one node that also names a parent that does not exist; a short side part of three nodes; and a
/// part without a graph. They replace the parts and chapters of the booted game's memory. The flags keep clear of those
/// that the game itself moves (the level, section clears, rescues).
/// </summary>
public static class StoryGraphRows
{
    public const int MainPart = 1;
    public const int SidePart = 8;
    public const int PlainPart = 3;
    public const string MainTitle = "本編";

    /// <summary>The flag of the side part's first two nodes, at phases 1 and 2.</summary>
    public const int SideFlag = 14;
    public const string SideTitle = "かなめ編";

    public static void Add()
    {
        var outGame = GM.M.OutGame;
        outGame.Part.Cache.Clear();
        outGame.Part.Cache.AddRange([
            Part(1, MainPart, MainTitle, isInGraph: true),
            Part(2, SidePart, SideTitle, isInGraph: true),
            Part(3, PlainPart, "おまけ", isInGraph: false)]);
        outGame.Chapter.Cache.Clear();
        outGame.Chapter.Cache.AddRange([
            Chapter(1, MainPart, 1),
            Chapter(2, SidePart, 801),
            Chapter(3, PlainPart, 301)]);
        ChapterService.I.InitPlayerChapter();
        for (var flagId = 13; flagId <= 15; flagId++)
        {
            GM.M.InGame.Flag.Cache.Add(new FlagDTO { Id = flagId, FlagId = flagId });
        }

        GM.M.InGame.StoryMapSecond.Cache.AddRange([
            Node(101, 1, 0, "0", "霧の峠で迷う", flagId: 1, phase: 1),
            Node(102, 2, -1, "101", "観測所の灯", flagId: 1, phase: 2),
            Node(103, 2, 1, "101", "ロープウェイの駅", flagId: 2, phase: 1),
            Node(104, 3, -1, "102", "宿舎でかなめと会う", flagId: 1, phase: 3),
            Node(105, 3, 1, "103", "ポンプ室の柚葉", flagId: 2, phase: 2),
            Node(106, 4, 0, "104,105", "計器室で落ち合う", flagId: 4, phase: 1),
            Node(107, 5, -1, "106", "晴樹を探す", flagId: 5, phase: 1),
            Node(108, 5, 1, "106,199", "紫魔の足音", flagId: 6, phase: 1),
            Node(109, 6, 0, "107,108", "立坑を下りる", flagId: 13, phase: 1),
            Node(801, 1, 0, "0", "雪の下の声", flagId: SideFlag, phase: 1, partId: SidePart),
            Node(802, 2, 0, "801", "凍った水門", flagId: SideFlag, phase: 2, partId: SidePart),
            Node(803, 3, 0, "802", "灯を消す", flagId: 15, phase: 1, partId: SidePart)]);
    }

    public static StoryMapSecondDTO Node(int nodeId, int row, float column, string parentIds, string desc = "", int flagId = 1,
        int phase = 1, int partId = MainPart) => new()
        {
            Id = nodeId,
            NodeId = nodeId,
            Row = row,
            Column = column,
            ParentIds = parentIds,
            Desc = desc,
            FlagId = flagId,
            FlagPhase = phase,
            PartId = partId,
        };

    private static PartDTO Part(int order, int partId, string title, bool isInGraph) => new()
    {
        Id = order,
        PartId = partId,
        CharaId = 1,
        IsInputPlayerName = partId == MainPart ? 1 : 0,
        DisplayOrder = order,
        IsDisplay = 1,
        Title = title,
        IsDisplayStoryGraph = isInGraph ? 1 : 0,
    };

    private static ChapterDTO Chapter(int id, int partId, int chapterId) => new()
    {
        Id = id,
        PartId = partId,
        ChapterId = chapterId,
        StartMapId = 10010,
        StartPosX = 2.5f,
        StartPosY = 7.5f,
        StartDate = "none",
        EndDate = "none",
    };
}
