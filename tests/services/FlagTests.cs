/*
 * Pins down how flag phases move and how conditions on them are read, both in the running game and
 * in the story graph record kept under its own save id. The two differ: a game phase can go down
 * again, while the record keeps the highest phase reached. The constructor starts a game, which
 * the tests then change through the flag service or, in one case, unload.
 */
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class FlagTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public FlagTests() => NewGame();

    public void Dispose() => _game.Dispose();

    private static FlagService Flags => FlagService.I;

    /// <summary>
    /// Flag 5 goes to 3, ignores the move forward to 2, drops to 1 and ignores the move back to 2.
    /// The record still says 3 after a restart with no save made. Flag 6 stays at 0 but gains a
    /// record, whereas flag 4, never touched, has none and fails even "none".
    /// </summary>
    [Fact]
    public void Phases_move_only_their_way_and_the_story_graph_record_only_rises_and_is_kept_at_once()
    {
        Flags.NextPhase(5, 3);
        Flags.NextPhase(5, 2);
        Flags.PrevPhase(5, 1);
        Flags.PrevPhase(5, 2);
        Flags.MinusPhase(6);
        Flags.PlusPhase(7);
        Flags.PlusPhase(7);

        Assert.True(Flags.CheckFlag(5, 1, "equal"));
        Assert.True(Flags.CheckFlag(6, 0, "equal"));
        Assert.True(Flags.CheckFlag(7, 2, "equal"));
        _game.Restart();
        Assert.True(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, 5, 3, "equal"));
        Assert.True(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, 7, 2, "equal"));
        Assert.True(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, 6, 0, "equal"));
        Assert.False(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, 4, 0, "none"));
    }

    /// <summary>
    /// "less" includes equality, as 0 against 0 holds. Condition names are case-sensitive: "Equal"
    /// fails, yet the flag still joins the game. Flag 0 and "none" answer without adding an entry.
    /// </summary>
    [Theory]
    [InlineData(0, 9, "bogus", true)]
    [InlineData(4, 9, "none", true)]
    [InlineData(4, 0, "equal", true)]
    [InlineData(4, 0, "less", true)]
    [InlineData(4, 1, "more", false)]
    [InlineData(4, 0, "Equal", false)]
    public void A_flag_never_set_reads_as_phase_0_and_joins_the_game_once_tested(int flagId, int phase, string cnd, bool holds)
    {
        Assert.Equal(holds, Flags.CheckFlag(flagId, phase, cnd));

        Assert.Equal(flagId != 0 && cnd != "none", Flags.FlagDatas!.Exists(flag => flag.FlagId == flagId));
    }

    [Fact]
    public void The_story_graph_record_answers_only_for_flags_it_holds()
    {
        Assert.False(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, 0, 0, "none"));
        Assert.True(Flags.CheckStoryGraphFlag(1, 0, 0, "none"));

        // Flag 99 does not enter the record, although phase 2 was just asked for.
        Flags.NextPhase(99, 2);
        Assert.False(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, 99, 1, "more"));
    }

    /// <summary>
    /// The codes number the combinations and are not a bit mask: flag 12 alone gives 3, and flags
    /// 10 and 11 together give 4.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 10 }, 1)]
    [InlineData(new[] { 11 }, 2)]
    [InlineData(new[] { 12 }, 3)]
    [InlineData(new[] { 10, 11 }, 4)]
    [InlineData(new[] { 10, 12 }, 5)]
    [InlineData(new[] { 11, 12 }, 6)]
    [InlineData(new[] { 10, 11, 12 }, 7)]
    public void A_section_clear_counts_and_sets_the_rescue_code_of_those_rescued(int[] rescued, int code)
    {
        // Starting at 9 shows that the code is set outright, even downwards, while the record
        // stays at 9.
        Flags.NextPhase(RescueFlag, 9);
        foreach (var flagId in rescued)
        {
            Flags.NextPhase(flagId, 1);
        }

        Flags.SetSectionClearFlag();
        Flags.SetSectionClearFlag();

        Assert.True(Flags.CheckFlag(RescueFlag, code, "equal"));
        Assert.True(Flags.CheckFlag(SectionClearCountFlag, 2, "equal"));
        Assert.True(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, RescueFlag, 9, "equal"));
    }

    [Fact]
    public void A_save_stores_the_level_over_a_working_phase_of_the_level_flag()
    {
        // Three steps take the flag to 3, and the save must put it back to 2.
        Flags.PlusPhase(LevelFlag);
        Flags.PlusPhase(LevelFlag);
        Flags.PlusPhase(LevelFlag);

        Assert.True(Saves.Save(Play(1)));

        Assert.True(Flags.CheckFlag(LevelFlag, 2, "equal"));
    }

    [Fact]
    public void Without_a_game_flags_read_as_phase_0_and_nothing_moves()
    {
        Saves.Unload();

        Flags.NextPhase(5, 3);

        Assert.True(Flags.CheckFlag(5, 0, "equal"));
        Assert.False(Flags.Save(1, 2));
        Assert.False(Flags.CheckStoryGraphFlag(SaveDataService.STORY_MAP_SAVE_DATA_ID, 5, 1, "more"));
    }
}
