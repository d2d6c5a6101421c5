/*
 * Checks which ending a cleared part records and which shared flag it publishes for the sibling
 * games. The constructor starts a game with flag 5 at phase 2 and flag 6 at phase 1, and the
 * expected results rest on those two values. Each test adds ending rows to the master cache, calls
 * SaveClearEnding, then reads the stored player rows or the group data flags. The services are
 * reached through static instances, so each test builds its own game and disposes of it.
 */
using NQ.Database;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class EndingTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public EndingTests()
    {
        NewGame();
        FlagService.I.NextPhase(5, 2);
        FlagService.I.NextPhase(6, 1);
    }

    public void Dispose() => _game.Dispose();

    private static EndingService Endings => EndingService.I;

    /// <summary>
    /// Flags 5 and 6 satisfy the first two rows. Priorities 3 and 2 pick ending 2, while the tie at
    /// 2 and 2 goes to ending 1 because its row was added first.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(2, 2, 1)]
    public void Of_the_endings_met_the_lowest_priority_wins_and_then_the_earlier_row(int firstPriority, int secondPriority, int reached)
    {
        Ending(1, firstPriority, "5", "2");
        Ending(2, secondPriority, "6", "1");
        // Has the best priority of the three but must lose, since flag 7 was never moved to phase
        // 1.
        Ending(3, 0, "7", "1");

        Endings.SaveClearEnding(2);

        Assert.Equal([(reached, true)], Endings.PlayerEndings.Select(row => (row.EndingId, row.IsClear)));
    }

    /// <summary>
    /// A listed phase is a minimum: flag 5 stands at 2 and meets 1. Flag 0 holds whatever phase is
    /// asked, here 9. Lists of unequal length fail in both directions, even when the flags that do
    /// pair up would hold.
    /// </summary>
    [Theory]
    [InlineData("5,6", "2,1", true)]
    [InlineData("5,6", "2,2", false)]
    [InlineData("0,5", "9,1", true)]
    [InlineData("5,6", "2", false)]
    [InlineData("5", "2,0", false)]
    public void An_ending_needs_every_listed_flag_at_its_phase_and_one_phase_for_each_flag(string flagIds, string phases, bool reached)
    {
        Ending(1, 1, flagIds, phases);

        Endings.SaveClearEnding(2);

        Assert.Equal(reached, Endings.PlayerEndings.Count == 1);
    }

    /// <summary>
    /// The last case is a number too large for an int. The bad row has the better priority, so
    /// reaching ending 2 shows that it was skipped and did not stop the search.
    /// </summary>
    [Theory]
    [InlineData("5,x", "2,1")]
    [InlineData("", "")]
    [InlineData("5", "99999999999")]
    public void An_ending_that_does_not_parse_is_passed_over_for_the_next(string flagIds, string phases)
    {
        Ending(1, 1, flagIds, phases);
        Ending(2, 2, "5", "1");

        Endings.SaveClearEnding(MAIN_PART);

        Assert.Equal([2], Endings.PlayerEndings.Select(row => row.EndingId));
        Assert.Contains(_game.App.LogLines, line => line.Contains("Ending 1", StringComparison.Ordinal));
    }

    /// <summary>
    /// Flag 6 at 1 gives ending 2, at 2 gives ending 1, and back at 1 gives ending 2 again. Three
    /// clears therefore leave two rows, numbered in the order first reached.
    /// </summary>
    [Fact]
    public void Reaching_an_ending_again_keeps_its_one_stored_row()
    {
        Ending(1, 1, "6", "2");
        Ending(2, 2, "5", "1");
        Endings.SaveClearEnding(MAIN_PART);
        FlagService.I.NextPhase(6, 2);
        Endings.SaveClearEnding(MAIN_PART);
        FlagService.I.PrevPhase(6, 1);
        Endings.SaveClearEnding(MAIN_PART);

        _game.Restart();
        Assert.Equal([(1, 2, true), (2, 1, true)], EndingService.I.PlayerEndings.Select(row => (row.Id, row.EndingId, row.IsClear)));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(8, 4)]
    [InlineData(20, 5)]
    [InlineData(21, 6)]
    [InlineData(22, 7)]
    [InlineData(2, 0)]
    public void A_clear_publishes_the_main_ending_s_own_id_or_the_side_part_s_flag_and_no_flag_for_other_parts(int partId, int published)
    {
        Param("yuzuha_part_id", 20);
        Param("gabbo_mode_part_id", 21);
        Param("haruki_mode_part_id", 22);
        Assert.Equal(published, ClearAndPublished(partId));
    }

    [Fact]
    public void Side_parts_missing_from_the_parameters_take_no_part_s_flag() => Assert.Equal(0, ClearAndPublished(0));

    /// <summary>
    /// Flag 9 meets phase 0, so the check goes on to flag 10, which fails. Flag 11 fails at once
    /// and decides ending 2, so nothing is claimed about flag 12.
    /// </summary>
    [Fact]
    public void A_game_without_an_ending_records_and_publishes_nothing_but_keeps_the_flags_it_tested_at_phase_0()
    {
        Ending(1, 1, "9,10", "0,1");
        Ending(2, 2, "11,12", "1,1");

        Endings.SaveClearEnding(MAIN_PART);

        Assert.Empty(Endings.PlayerEndings);
        Assert.Equal("", GroupDataService.I.GetEDFlag(1));
        foreach (var flagId in new[] { 9, 10, 11 })
        {
            Assert.Equal(0, Assert.Single(FlagService.I.FlagDatas!, flag => flag.FlagId == flagId).CurrentPhase);
        }
    }

    /// <summary>Clears the part with ending 3 earned, and tells which one shared flag went out, or 0 for none.</summary>
    private static int ClearAndPublished(int partId)
    {
        Ending(3, 1, "5", "1");

        Endings.SaveClearEnding(partId);

        Assert.Single(Endings.PlayerEndings);
        var published = 0;
        for (var flagId = 1; flagId <= 8; flagId++)
        {
            if (GroupDataService.I.GetEDFlag(flagId) is not "")
            {
                // Comparing with 0 makes a second published flag fail the test, because published
                // is already set by then.
                Assert.Equal((0, "1"), (published, GroupDataService.I.GetEDFlag(flagId)));
                published = flagId;
            }
        }

        return published;
    }

    private const int MAIN_PART = EndingService.MAIN_PART_ID;

    private static void Ending(int endingId, int priority, string flagIds, string phases) =>
        GM.M.InGame.Ending.Cache.Add(new EndingDTO { Id = GM.M.InGame.Ending.Cache.Count + 1, EndingId = endingId, Priority = priority, FlagId = flagIds, FlagPhase = phases });

    private static void Param(string keyword, float number)
    {
        GM.M.OutGame.Parameter.Cache.Add(new ParameterDTO { Id = GM.M.OutGame.Parameter.Cache.Count + 1, Keyword = keyword, Number = number });
        // Init runs after the row is added so that the service takes in the new parameter.
        ParamService.I.Init();
    }
}
