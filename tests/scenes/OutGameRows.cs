using NQ.Database;

namespace Vorlane.Tests;

/// <summary>
/// The master rows that the home screen and the new-game popups read, put into the booted game's memory: a part that takes
/// a typed name with an open and a locked chapter, a part that starts at once, a special-mode part, and two levels of which
/// the second waits for the first to be cleared. They replace the shipped rows of those tables, so the tests keep to
/// what they set up.
/// </summary>
public static class OutGameRows
{
    public const int NamedPart = 1;
    public const int FirstChapter = 1;
    public const int LockedChapter = 2;
    public const int QuickPart = 2;
    public const int QuickChapter = 201;
    public const int FirstMap = 10010;
    public const int QuickMap = 20010;
    public const string FirstChapterTitle = "第一章　霧の峠";
    public const string LockedChapterTitle = "第二章　観測所の灯";
    public const string QuickChapterTitle = "かなめ編　雪の下の声";
    public const string EasyName = "やさしい";
    public const string NormalName = "ふつう";

    public static void Add()
    {
        var inGame = GM.M.InGame;
        inGame.Chara.Cache.Clear();
        inGame.Level.Cache.Clear();
        inGame.Chara.Cache.AddRange([
            new CharaDTO { Id = 901, CharaId = 1, Name = "れんじ" },
            new CharaDTO { Id = 902, CharaId = 2, Name = "かなめ" }]);
        inGame.Level.Cache.AddRange([
            new LevelDTO { Id = 901, LevelId = 1, LevelName = EasyName },
            new LevelDTO { Id = 902, LevelId = 2, LevelName = NormalName, UnlockLevel = 1 }]);

        var outGame = GM.M.OutGame;
        outGame.Part.Cache.Clear();
        outGame.Chapter.Cache.Clear();
        outGame.Part.Cache.AddRange([
            new PartDTO { Id = 901, PartId = NamedPart, CharaId = 1, IsInputPlayerName = 1, DisplayOrder = 1, IsDisplay = 1 },
            new PartDTO { Id = 902, PartId = QuickPart, CharaId = 2, DisplayOrder = 2, IsDisplay = 1 },
            new PartDTO { Id = 905, PartId = 5, CharaId = 1, IsInputPlayerName = 1 }]);
        outGame.Chapter.Cache.AddRange([
            Chapter(901, NamedPart, FirstChapter, FirstChapterTitle, FirstMap),
            Chapter(902, NamedPart, LockedChapter, LockedChapterTitle, 10110, needs: FirstChapter),
            Chapter(903, QuickPart, QuickChapter, QuickChapterTitle, QuickMap),
            Chapter(905, 5, 501, "ポメルの夜", 50010)]);
        ChapterService.I.InitPlayerChapter();
    }

    private static ChapterDTO Chapter(int id, int partId, int chapterId, string title, int mapId, int needs = 0) => new()
    {
        Id = id,
        PartId = partId,
        ChapterId = chapterId,
        Title = title,
        StartMapId = mapId,
        StartPosX = 4.5f,
        StartPosY = 3.5f,
        UnlockCndChapterId = needs,
        StartDate = "none",
        EndDate = "none",
    };
}
