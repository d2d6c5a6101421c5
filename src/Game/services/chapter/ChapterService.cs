using NQ.Database;

namespace Vorlane;

/// <summary>
/// The parts of the story and their chapters: which exist and are shown, which can be played now, which are cleared, and
/// the player character's default name. Clears count for every save slot. Made on first use, which needs the master data
/// of the boot.
/// </summary>
public sealed class ChapterService : Singleton<ChapterService>
{
    public ChapterService() => InitPlayerChapter();

    public IReadOnlyList<PartDTO> Parts => GM.M.OutGame.Part.Datas;

    public IReadOnlyList<ChapterDTO> Chapters => GM.M.OutGame.Chapter.Datas;

    public IReadOnlyList<PlayerChapterDTO> PlayerChapters => GM.M.Player.PlayerChapter.Datas;

    public PartDTO? GetPart(int partId) => Parts.FirstOrDefault(row => row.PartId == partId);

    public ChapterDTO? GetChapter(int chapterId) => Chapters.FirstOrDefault(row => row.ChapterId == chapterId);

    /// <summary>The part's chapters in master order; the first is where the part begins.</summary>
    public IEnumerable<ChapterDTO> GetChapterByPartId(int partId) => Chapters.Where(row => row.PartId == partId);

    /// <summary>The parts listed for a new game, in display order.</summary>
    public IEnumerable<PartDTO> GetDisplayParts() => Parts.Where(static row => row.IsDisplay != 0).OrderBy(static row => row.DisplayOrder);

    public bool UsePlayerName(int partId) => GetPart(partId) is { } part && part.IsInputPlayerName != 0;

    /// <summary>The name of the part's character; empty when the part or its character has no row.</summary>
    public string GetDefaultPlayerName(int partId) =>
        GetPart(partId) is { } part && CharaService.I.GetChara(part.CharaId) is { } chara ? chara.Name : "";

    /// <summary>Today lies in the chapter's window, both ends included, and the app is new enough for it.</summary>
    public bool IsUnlockDateVer(int chapterId) =>
        GetChapter(chapterId) is { } chapter
        && NQUtil.IsUnlock(chapter.StartDate, chapter.EndDate, chapter.VersionIos, chapter.VersionAndroid, NQTimeUtil.GetDateTime(NQTimeUtil.GetNow()));

    /// <summary>
    /// Whether the part is open as far as the sibling app decides: the one part that its achievement unlocks needs it to have
    /// been seen. Without that part in the master parameters, no part waits for the sibling app.
    /// </summary>
    public bool IsUnlockVorlane0(int partId)
    {
        var lockedPartId = (int)ParamService.GetParam("vorlane0_unlock_part_id");
        return lockedPartId == 0 || partId != lockedPartId || GroupDataService.I.IsVorlane0Vorige();
    }

    /// <summary>The chapter's prerequisite chapter, when it names one, has been cleared.</summary>
    public bool IsUnlockOtherChapter(int chapterId) =>
        GetChapter(chapterId) is { } chapter && (chapter.UnlockCndChapterId == 0 || IsClear(chapter.UnlockCndChapterId));

    public bool IsClear(int chapterId) => GetPlayerChapter(chapterId) is { IsClear: true };

    /// <summary>Records the clear; a chapter that came into the master after this run began gets its row now.</summary>
    public void Clear(int chapterId)
    {
        var table = GM.M.Player.PlayerChapter;
        if (GetPlayerChapter(chapterId) is not { } row)
        {
            row = new PlayerChapterDTO { Id = table.CreateIndex(), ChapterId = chapterId };
            table.Add(row);
        }

        row.IsClear = true;
        table.SaveAll();
    }

    /// <summary>The parts that the story graph offers, in display order.</summary>
    public List<PartDTO> GetPartsInStoryGraph() => Parts
        .Where(part => part.IsDisplayStoryGraph == 1 && (part.IsHideUntilStart == 0 || IsStartPart(part.PartId)) && IsUnlockDateVerByPartId(part.PartId))
        .OrderBy(static part => part.DisplayOrder)
        .ToList();

    /// <summary>Gives every master chapter without a clear row one, not cleared, and stores them when any was added.</summary>
    public void InitPlayerChapter()
    {
        var table = GM.M.Player.PlayerChapter;
        var added = false;
        foreach (var chapter in Chapters)
        {
            if (GetPlayerChapter(chapter.ChapterId) is null)
            {
                table.Add(new PlayerChapterDTO { Id = table.CreateIndex(), ChapterId = chapter.ChapterId });
                added = true;
            }
        }

        if (added)
        {
            table.SaveAll();
        }
    }

    private PlayerChapterDTO? GetPlayerChapter(int chapterId) => PlayerChapters.FirstOrDefault(row => row.ChapterId == chapterId);

    private bool IsUnlockDateVerByPartId(int partId) => GetChapterByPartId(partId).FirstOrDefault() is { } first && IsUnlockDateVer(first.ChapterId);

    /// <summary>A new game of the part's first chapter has been started on this device.</summary>
    private bool IsStartPart(int partId) =>
        GetChapterByPartId(partId).FirstOrDefault() is { } first
        && GM.M.Player.PlayerAnalyticsChapter.Datas.FirstOrDefault(row => row.ChapterId == first.ChapterId) is { StartCount: > 0 };
}
