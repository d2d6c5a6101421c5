/*
 * Checks when chapters can be played and how parts are listed, using master rows written by the
 * Chapter and Part helpers. The clock is fixed at noon so that date windows can be tested to the
 * second. A restart drops those master rows but keeps the player's, so tests add again what they
 * need and can tell saved progress from master data.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class ChapterTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public ChapterTests() => ServiceApp.SetGameClock(new DateTime(2026, 6, 15, 12, 0, 0));

    public void Dispose() => _app.Dispose();

    private static ChapterService Chapters => ChapterService.I;

    /// <summary>
    /// Both ends of the window are inclusive: a start and end equal to the clock leave the chapter
    /// open, while one second off on either side closes it. A required version of 1.0.0 is met by
    /// the app, 2.0.0 is not.
    /// </summary>
    [Theory]
    [InlineData("none", "none", "", true)]
    [InlineData("2026-6-15 12:00:00", "2026-6-15 12:00:00", "", true)]
    [InlineData("2026-6-15 12:00:01", "none", "", false)]
    [InlineData("none", "2026-6-15 11:59:59", "", false)]
    [InlineData("none", "none", "1.0.0", true)]
    [InlineData("none", "none", "2.0.0", false)]
    public void A_chapter_can_be_played_inside_its_window_with_a_new_enough_app(string start, string end, string version, bool open)
    {
        Chapter(1, partId: 1, start: start, end: end, version: version);

        Assert.Equal(open, Chapters.IsUnlockDateVer(1));
        Assert.False(Chapters.IsUnlockDateVer(2));
    }

    /// <summary>
    /// Chapter 1 names no other chapter and is open at once; chapter 5 is not in the master and
    /// stays closed.
    /// </summary>
    [Fact]
    public void A_chapter_that_names_another_waits_for_its_clear_whichever_slot_cleared_it()
    {
        Chapter(1, partId: 1);
        Chapter(3, partId: 1);
        Chapter(4, partId: 1, needs: 3);

        Assert.True(Chapters.IsUnlockOtherChapter(1));
        Assert.False(Chapters.IsUnlockOtherChapter(4));
        Assert.False(Chapters.IsUnlockOtherChapter(5));
        Chapters.Clear(3);

        _app.Restart();
        // Chapter 3 is left out of the new master on purpose of the check: its clear is found in
        // the player's data alone.
        Chapter(4, partId: 1, needs: 3);
        Assert.True(Chapters.IsUnlockOtherChapter(4));
    }

    [Fact]
    public void A_chapter_gained_by_the_master_gets_exactly_one_clear_row_and_can_be_cleared_at_once()
    {
        Chapter(1, partId: 1);
        Chapters.Clear(1);
        _app.Restart();
        Chapter(1, partId: 1);
        Chapter(2, partId: 1);

        // Chapter 2 has no saved row yet; the service adds one, uncleared, beside the saved clear
        // of chapter 1.
        Assert.Equal([(1, true), (2, false)], Chapters.PlayerChapters.Select(row => (row.ChapterId, row.IsClear)));

        // Chapter 3 arrives while the service already exists.
        Chapter(3, partId: 1);
        // The service made its rows before chapter 3 existed, so Clear has to add the missing row
        // itself. The final count of three shows that none was duplicated.
        Chapters.Clear(3);
        _app.Restart();
        Assert.True(Chapters.IsClear(3));
        Assert.Equal(3, GM.M.Player.PlayerChapter.Cache.Count);
    }

    /// <summary>
    /// Parts 1 and 3 tie on order 2 and must keep their table order, so the sort has to be stable.
    /// Part 4 would come first but is not displayed.
    /// </summary>
    [Fact]
    public void Parts_are_listed_by_display_order_keeping_table_order_on_ties()
    {
        Part(1, order: 2);
        Part(2, order: 1);
        Part(3, order: 2);
        Part(4, order: 0, display: 0);

        Assert.Equal([2, 1, 3], Chapters.GetDisplayParts().Select(part => part.PartId));
    }

    /// <summary>
    /// Part 3 is missing because its first chapter, 30, has ended, even though chapter 31 is open.
    /// Part 4 is switched off for the graph. Part 2 stays hidden until its chapter 20 has a start
    /// count, and then precedes part 1 because 2 is below 3.
    /// </summary>
    [Fact]
    public void The_story_graph_offers_parts_whose_first_chapter_is_open_and_hidden_parts_once_started()
    {
        Part(1, order: 3);
        Part(2, order: 2, hideUntilStart: 1);
        Part(3, order: 1);
        Part(4, order: 0, graph: 0);
        Chapter(10, partId: 1);
        Chapter(20, partId: 2);
        Chapter(30, partId: 3, end: "2026-1-1 0:00:00");
        Chapter(31, partId: 3);
        Chapter(40, partId: 4);

        Assert.Equal([1], Chapters.GetPartsInStoryGraph().Select(part => part.PartId));

        GM.M.Player.PlayerAnalyticsChapter.Add(new PlayerAnalyticsChapterDTO { Id = 1, ChapterId = 20, StartCount = 1 });
        Assert.Equal([2, 1], Chapters.GetPartsInStoryGraph().Select(part => part.PartId));
    }

    /// <summary>
    /// Without the parameter nothing is held back; with it set to 3, part 1 stays open and part 3
    /// waits for the flag.
    /// </summary>
    [Fact]
    public void Only_the_part_named_for_the_sibling_app_waits_for_its_achievement()
    {
        Assert.True(Chapters.IsUnlockVorlane0(1));

        _app.Param("vorlane0_unlock_part_id", 3);
        Assert.True(Chapters.IsUnlockVorlane0(1));
        Assert.False(Chapters.IsUnlockVorlane0(3));

        GroupDataService.I.SetVorlane0Vorige(true);
        Assert.True(Chapters.IsUnlockVorlane0(3));
    }

    /// <summary>
    /// Part 2 points to character 9, which has no row, and part 7 does not exist. Both give an
    /// empty name and no failure.
    /// </summary>
    [Fact]
    public void The_default_player_name_is_the_name_of_the_part_s_character()
    {
        Part(1, order: 0, charaId: 3, inputName: 1);
        Part(2, order: 0, charaId: 9);
        GM.M.InGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 3, Name = "れんじ" });

        Assert.Equal(("れんじ", "", ""), (Chapters.GetDefaultPlayerName(1), Chapters.GetDefaultPlayerName(2), Chapters.GetDefaultPlayerName(7)));
        Assert.Equal((true, false, false), (Chapters.UsePlayerName(1), Chapters.UsePlayerName(2), Chapters.UsePlayerName(7)));
    }

    /// <summary>
    /// The defaults describe a chapter without conditions: needs 0 names no other chapter, and
    /// "none" leaves that end of the window open.
    /// </summary>
    private static void Chapter(int chapterId, int partId, int needs = 0, string start = "none", string end = "none", string version = "")
    {
        var table = GM.M.OutGame.Chapter.Cache;
        table.Add(new ChapterDTO
        {
            Id = table.Count + 1,
            PartId = partId,
            ChapterId = chapterId,
            UnlockCndChapterId = needs,
            StartDate = start,
            EndDate = end,
            VersionAndroid = version,
        });
    }

    private static void Part(int partId, int order, int display = 1, int graph = 1, int hideUntilStart = 0, int charaId = 1, int inputName = 0)
    {
        var table = GM.M.OutGame.Part.Cache;
        table.Add(new PartDTO
        {
            Id = table.Count + 1,
            PartId = partId,
            CharaId = charaId,
            IsInputPlayerName = inputName,
            DisplayOrder = order,
            IsDisplay = display,
            IsDisplayStoryGraph = graph,
            IsHideUntilStart = hideUntilStart,
        });
    }
}
