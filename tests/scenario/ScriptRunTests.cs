/*
 * Runs small scripts through CommandManager and judges them by what they leave in the save: flag
 * phases, tools, party and hint. Each test hands its rows to Show, which puts up the map with
 * them, then starts a script by its id and reads the outcome with Phase and Count. Most rows are
 * Plus or Next on a flag of their own, so a phase tells whether a row ran and how often. Timing is
 * checked in frames, which Run returns.
 */
using CommandGame;
using NQ.Database;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

/// <summary>Scripts run on a map of fixture rows; story flags show which rows ran, and in which order.</summary>
public sealed class ScriptRunTests : IDisposable
{
    private const int Map = 10010;

    private readonly ProgressGame _game = new();
    /// <summary>
    /// Ids rise in the order the rows are written, which gives rows of equal priority their place
    /// in the map.
    /// </summary>
    private int _nextRowId = 1;

    /// <summary>
    /// The game is already built by its field initializer; every test then begins from a new save,
    /// so phases count from 0.
    /// </summary>
    public ScriptRunTests() => NewGame();

    public void Dispose() => _game.Dispose();

    private ScenarioDTO Row(int cmdId, string cmd, int priority = 0, string v1 = "", string v2 = "", string v3 = "", string v4 = "",
        int mapId = Map) => new()
        {
            Id = _nextRowId++,
            CmdId = cmdId,
            Cmd = cmd,
            Priority = priority,
            Val01 = v1,
            Val02 = v2,
            Val03 = v3,
            Val04 = v4,
            MapId = mapId,
        };

    /// <summary>
    /// A flag without an entry reads as 0, so 0 cannot tell a flag never raised from one lowered
    /// again.
    /// </summary>
    private static int Phase(int flagId) => FlagService.I.FlagDatas?.Find(flag => flag.FlagId == flagId)?.CurrentPhase ?? 0;

    /// <summary>
    /// A tool that has an entry but is not owned counts as 0, whatever count the entry still holds.
    /// </summary>
    private static int Count(int toolId) => ToolService.I.ToolDatas?.Find(tool => tool.ToolId == toolId) is { IsOwn: true } tool ? tool.Count : 0;

    private int Run(int cmdId) => _game.App.Run(CommandManager.I.Exce(cmdId));

    [Fact]
    public void Rows_run_by_priority_and_rows_of_equal_priority_in_the_order_of_the_map()
    {
        // Each row raises flag 1 to the next phase only when it runs in its turn: Next never lowers a flag.
        _game.Show(Map, scripts:
        [
            Row(7, "Next", priority: 3, v1: "1", v2: "4"),
            Row(7, "Next", priority: 1, v1: "1", v2: "1"),
            Row(7, "Prev", priority: 2, v1: "1", v2: "0"),
            Row(7, "Next", priority: 2, v1: "1", v2: "2"),
            Row(8, "Plus", v1: "2"),
        ]);

        // In plain map order flag 1 would reach 4, stay there at the next row, drop to 0 by Prev
        // and end at 2. Ending at 4 shows that the row of priority 3 waited for the others.
        Run(7);

        // 1, then Prev to 0 and Next to 2 in map order, then 4; script 8 did not run.
        Assert.Equal((4, 0), (Phase(1), Phase(2)));
    }

    /// <summary>
    /// The phase tells how far the script came: 1 when only the first Plus ran, 3 when the keyword
    /// was accepted and the last row ran too. A number works as a keyword and blanks around a name
    /// are ignored, but letter case counts.
    /// </summary>
    [Theory]
    [InlineData("next", 1)]
    [InlineData("Bogus", 1)]
    [InlineData("", 1)]
    [InlineData("99", 1)]
    [InlineData("1", 3)]
    [InlineData(" Plus ", 3)]
    public void A_row_whose_keyword_names_no_command_ends_the_script_there_and_is_logged(string keyword, int phase)
    {
        _game.Show(Map, scripts:
        [
            Row(7, "Plus", priority: 1, v1: "1"),
            Row(7, keyword, priority: 2, v1: "1", v2: "2"),
            Row(7, "Plus", priority: 3, v1: "1"),
        ]);

        Run(7);

        Assert.Equal(phase, Phase(1));
        if (phase == 1)
        {
            _game.App.ExpectError("no command is called");
        }
    }

    /// <summary>
    /// The Lottery case has three good values; its bad one is the fourth, which the rows below set
    /// to "0", neither true nor false. The other commands get "true" there.
    /// </summary>
    [Theory]
    [InlineData("Next", "x", "1", "")]
    [InlineData("Next", "1", "", "")]
    [InlineData("Lottery", "100", "8", "9")]
    [InlineData("CountDown", "30", "1", "10010,x")]
    [InlineData("EnemyRemove", "0", "0", "")]
    public void An_argument_error_ends_its_script_with_no_effect_and_the_caller_goes_on(string cmd, string v1, string v2, string v3)
    {
        // Script 8 holds the bad row between two good ones; script 7 runs it through a lottery that always wins.
        _game.Show(Map, scripts:
        [
            Row(7, "Lottery", priority: 1, v1: "100", v2: "8", v3: "0", v4: "false"),
            Row(7, "Plus", priority: 2, v1: "5"),
            Row(8, "Plus", priority: 1, v1: "1"),
            Row(8, cmd, priority: 2, v1: v1, v2: v2, v3: v3, v4: cmd == "Lottery" ? "0" : "true"),
            Row(8, "Plus", priority: 3, v1: "1"),
            Row(9, "Plus", v1: "2"),
        ]);

        Run(7);

        // Flag 1 at 1 means that script 8 stopped at the bad row, before its second Plus. Flag 5
        // shows that script 7 still went on to its next row, and flag 2 that the losing script 9
        // was not run.
        Assert.Equal((1, 0, 1), (Phase(1), Phase(2), Phase(5)));
        _game.App.ExpectError("cannot read");
    }

    [Fact]
    public void A_lottery_runs_its_script_to_the_end_before_the_next_row()
    {
        _game.Show(Map, scripts:
        [
            Row(7, "Lottery", priority: 1, v1: "100", v2: "8", v3: "9", v4: "false"),
            Row(7, "Next", priority: 2, v1: "2", v2: "1"),
            Row(8, "Wait", priority: 1, v1: "0.5"),
            Row(8, "Next", priority: 2, v1: "1", v2: "1"),
            Row(9, "Plus", v1: "5"),
        ]);
        var running = _game.App.Start(CommandManager.I.Exce(7));

        // The wait of 0.5 seconds takes 30 frames, so after 29 neither the row behind it nor the
        // caller's second row may have run.
        _game.App.Step(29);
        Assert.Equal((0, 0), (Phase(1), Phase(2)));
        _game.App.StepUntil(() => !running.IsRunning, within: 3);

        Assert.Equal((1, 1, 0), (Phase(1), Phase(2), Phase(5)));
    }

    /// <summary>
    /// Only chances at or beyond the ends of the scale are used, so that no draw is left to luck.
    /// At level 1, 25 becomes -5 and loses while 130 becomes 100 and wins; at level 3, -20 stays as
    /// it is and loses.
    /// </summary>
    [Theory]
    [InlineData("100", "false", 2, true)]
    [InlineData("-0.5", "false", 2, false)]
    [InlineData("150", "FALSE", 2, true)]
    [InlineData("25", "true", 1, false)]
    [InlineData("130", "true", 1, true)]
    [InlineData("-20", "true", 3, false)]
    public void A_lottery_draws_by_its_chance_adjusted_to_the_level_only_when_asked(string chance, string adjust, int level, bool wins)
    {
        // The easy level takes 30 off a chance; the hard level has no adjustment of its own.
        SaveDataService.I.CurrentPlayingData!.Level = level;
        _game.Show(Map, scripts:
        [
            Row(7, "Lottery", v1: chance, v2: "8", v3: "9", v4: adjust),
            Row(8, "Plus", v1: "1"),
            Row(9, "Plus", v1: "2"),
        ]);

        // Each draw adds 1 to flag 1 or to flag 2, so twenty draws must all land on one side; a
        // single stray one would show.
        for (var draw = 0; draw < 20; draw++)
        {
            Run(7);
        }

        Assert.Equal(wins ? (20, 0) : (0, 20), (Phase(1), Phase(2)));
    }

    [Fact]
    public void A_script_id_the_map_lacks_ends_at_once_and_only_rows_of_the_map_named_run()
    {
        _game.Show(Map, scripts:
        [
            Row(7, "Plus", v1: "1", mapId: 10020),
            Row(7, "Plus", v1: "2"),
        ]);

        // A missing script takes no frame at all. Of the calls below, only the one for map 10020
        // finds rows: map 10030 has none, and a null event has nothing to run. Flag 2 would rise
        // if the shown map's script 7 were taken instead.
        Assert.Equal(0, Run(99));
        _game.App.Run(CommandManager.I.Exce(7, 10020));
        _game.App.Run(CommandManager.I.Exce(7, 10030));
        _game.App.Run(CommandManager.I.Exce((MapEventDTO?)null));

        Assert.Equal((1, 0), (Phase(1), Phase(2)));
    }

    [Fact]
    public void A_waiting_row_delays_the_next_by_its_time_and_instant_rows_cost_no_frame()
    {
        _game.Show(Map, scripts:
        [
            Row(7, "Plus", priority: 1, v1: "1"),
            Row(7, "Log", priority: 2),
            Row(7, "Wait", priority: 3, v1: "0.5"),
            Row(7, "Plus", priority: 4, v1: "1"),
        ]);

        // All 30 frames belong to the wait of half a second; the two Plus rows and the Log row add
        // none.
        Assert.Equal(30, Run(7));
        Assert.Equal(2, Phase(1));
    }

    [Fact]
    public void Progress_commands_move_tools_party_hint_and_thumbnail_of_the_playing_save()
    {
        _game.Show(Map, scripts:
        [
            Row(7, "ToolAdd", priority: 1, v1: "1", v2: "0"),
            Row(7, "ToolAdd", priority: 2, v1: "2"),
            Row(7, "ToolAdd", priority: 3, v1: "2"),
            Row(7, "ToolRemove", priority: 4, v1: "1"),
            Row(7, "PartyAdd", priority: 5, v1: "2"),
            Row(7, "ToolThumb", priority: 6, v1: "3"),
            Row(7, "Hint", priority: 7, v1: "5"),
            Row(7, "Minus", priority: 8, v1: "6"),
        ]);

        Run(7);

        // Tool 2 is held at most once.
        var playing = SaveDataService.I.CurrentPlayingData!;
        // Tool 1 was added and then taken away again by the fourth row.
        Assert.Equal((0, 1), (Count(1), Count(2)));
        Assert.Contains(2, PartyService.I.CurrentPartyCharaIds);
        // Minus acts on a flag that nothing has raised, and its phase must not fall below 0.
        Assert.Equal((3, 5, 0), (playing.ThumbId, HintService.I.GetCurrentPlayerHint()?.HintId, Phase(6)));
    }

    /// <summary>
    /// The name grows by an underscore and a value at a time. A "0" ends it just as an empty value
    /// does: a, b, 0 gives command:_a_b. The fourth value is always "tail", which would show up if
    /// the sending went on past the end.
    /// </summary>
    [Theory]
    [InlineData("a", "b", "0", "command:_a_b")]
    [InlineData("", "b", "", "command:")]
    [InlineData("open", "", "door", "command:_open")]
    public void Analytics_sends_the_values_up_to_the_first_empty_one(string v1, string v2, string v3, string expected)
    {
        var sent = new RecordingAnalytics();
        // The recorder has to be in place before the script runs, as it only knows the events sent
        // to it.
        AnalyticsDevices.Current.Analytics = sent;
        _game.Show(Map, scripts: [Row(7, "Analytics", v1: v1, v2: v2, v3: v3, v4: "tail")]);

        Run(7);

        Assert.Contains(expected, sent.Events);
    }

    /// <summary>
    /// Keeps the names of design events in the order they are sent; the other calls of the
    /// interface have nothing to record.
    /// </summary>
    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Events { get; } = [];

        public void Initialize()
        {
        }

        public void SetCustomUserId(string userId)
        {
        }

        public void SendDesignEvent(string name) => Events.Add(name);
    }
}
