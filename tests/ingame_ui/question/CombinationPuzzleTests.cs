using static Vorlane.Tests.TogglePuzzles;

namespace Vorlane.Tests;

/// <summary>
/// CombinationToggle puzzles opened from the fixture room's scripts: the switches change a working copy, and closing
/// writes the flags, tints the map and runs the script of the combination that matches then.
/// </summary>
public sealed class CombinationPuzzleTests : IDisposable
{
    private static readonly Color White = new(1, 1, 1, 1);

    private readonly TogglePuzzles _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void A_matching_combination_shows_its_board_and_on_closing_writes_the_flags_tints_the_map_and_runs_its_script()
    {
        SetPhases(1, 0, 1);
        var running = _room.Open(CombinationScript);

        // The opening pattern 101 is listed, so its board shows at once; a switch that is on shows its on picture alone.
        Assert.Equal("fixture_board_a", Background.Sprite!.Texture.Name);
        Assert.Equal(["sw1", "sw2", "sw3"], Shown());
        Assert.Equal([false, true, false], [.. new[] { "sw1", "sw2", "sw3" }.Select(name => Toggle(name).Picture!.Enabled)]);
        Assert.Equal(Description, Puzzle.Node.GetBelow<Label>().First(label => label.Widget.Name == "Desc").Text);
        Assert.False(IsSwitchSounding);

        _room.Switch("sw1");
        Assert.True(IsSwitchSounding);
        Assert.Equal("fixture_board_a", Background.Sprite!.Texture.Name);
        _room.Switch("sw2");
        Assert.Equal("fixture_board_b", Background.Sprite!.Texture.Name);
        Assert.Equal([1, 0, 1], Phases(Flags));
        _room.App.TakePicture("ingame_ui/question/combination.png");
        Assert.Equal(White, _room.Filter);

        _room.Close(running);
        Assert.False(IsOpen);
        Assert.Equal([0, 1, 1], Phases(Flags));
        Assert.Equal([0, 1, 0, 1], Phases([.. CombinationFlags, AfterPuzzleFlag]));
        Assert.Equal(NQUtil.GetColorFromCode(Blue), _room.Filter);
        _room.App.TakePicture("ingame_ui/question/combination_closed.png");
    }

    public static TheoryData<int[], string[], int[], int, string?> Closings() => new()
    {
        // Abandoned at once on an unlisted pattern: the flag at phase 2 counts as off and is lowered, the map keeps its colour.
        { [0, 2, 0], [], [0, 0, 0], -1, null },

        // Switched from the listed 101 to the unlisted 100: no script, and the map takes the colour of the last match.
        { [1, 0, 1], ["sw3"], [1, 0, 0], -1, Warm },

        // Switched into 100 and back out of it to an unlisted 110, never matching on the way.
        { [0, 0, 0], ["sw1", "sw2"], [1, 1, 0], -1, null },

        // 111 matches with no colour of its own: its script runs and the map keeps its colour.
        { [1, 1, 0], ["sw3"], [1, 1, 1], 2, null },
    };

    [Theory]
    [MemberData(nameof(Closings))]
    public void Closing_writes_the_switches_and_runs_only_the_script_of_a_pattern_matching_then(
        int[] opening, string[] switches, int[] written, int script, string? colour)
    {
        SetPhases(opening);
        var running = _room.Open(CombinationScript);
        var board = Background.Sprite;
        foreach (var name in switches)
        {
            _room.Switch(name);
        }

        if (script < 0)
        {
            Assert.Same(board, Background.Sprite);
        }

        _room.Close(running);
        Assert.Equal(written, Phases(Flags));
        Assert.Equal([.. CombinationFlags.Select((_, i) => i == script ? 1 : 0), 1], Phases([.. CombinationFlags, AfterPuzzleFlag]));
        Assert.Equal(colour is null ? White : NQUtil.GetColorFromCode(colour), _room.Filter);
    }

    [Fact]
    public void Combinations_without_a_command_each_close_at_once_and_show_no_switch()
    {
        SetPhases(1, 0, 1);
        var running = _room.App.Start(CommandGame.CommandManager.I.Exce(CombinationShortScript));
        _room.App.StepUntil(() => !running.IsRunning);

        Assert.False(IsOpen);
        Assert.Equal([1, 0, 1, 0, 0, 0, 1], Phases([.. Flags, .. CombinationFlags, AfterPuzzleFlag]));
        Assert.Equal(White, _room.Filter);
    }

    [Fact]
    public void More_colours_than_combinations_stop_the_puzzle_and_its_close_button_hands_back_nothing()
    {
        SetPhases(1, 0, 1);
        var running = _room.Open(CombinationOverfullScript);
        _room.App.ExpectError("does not make a CombinationToggle puzzle");

        Assert.Empty(Shown());
        _room.Close(running);
        Assert.Equal([1, 0, 1, 0, 0, 1], Phases([.. Flags, .. CombinationFlags.Take(2), AfterPuzzleFlag]));
        Assert.Equal(White, _room.Filter);
    }
}
