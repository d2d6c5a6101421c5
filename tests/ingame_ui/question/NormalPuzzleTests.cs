/*
 * Plays the Normal puzzle, whose row pairs door names with command ids by position. Each test
 * opens it, checks which buttons show, ends it with a door or the close button, and reads from the
 * flags which scripts ran. The constructor arguments of QuestionPlay bend the row for the odd
 * cases.
 */
using static Vorlane.Tests.QuestionPlay;

namespace Vorlane.Tests;

public sealed class NormalPuzzleTests
{
    [Theory]
    [InlineData("A", North)]
    [InlineData("C", South)]
    public void The_door_pressed_runs_its_own_script_and_no_other(string door, int script)
    {
        using var play = new QuestionPlay();
        var running = play.Open(DoorsScript);

        // The row binds A and C; the button named none and the unbound D stay hidden.
        Assert.Equal([true, false, true, false], new[] { "A", "none", "C", "D" }.Select(name => play.Control(name).IsActive));
        Assert.Equal(DoorsDesc, play.Popup!._root.GetBelow<Label>().First(label => label.Widget.Name == "Desc").Text);
        if (door == "A")
        {
            play.App.TakePicture("ingame_ui/question-normal.png");
        }

        play.TapOn(door);
        play.WaitUntilDone(running);

        // Ran() looks at the flags of all the answer scripts, so this also proves that the other
        // door's script stayed idle.
        Assert.Equal([script], Ran());
        Assert.Equal(TileMapGame.Config.State.Play, play.Play.State);
    }

    /// <summary>
    /// In the second case C is paired with command id 0, so pressing it closes the puzzle as the
    /// close button does.
    /// </summary>
    [Theory]
    [InlineData("41,42,43", "close")]
    [InlineData("41,42,0", "C")]
    public void Closing_or_a_door_without_a_script_ends_the_puzzle_and_runs_nothing(string cmdIds, string tap)
    {
        using var play = new QuestionPlay(doorCmdIds: cmdIds);
        var running = play.Open(DoorsScript);

        if (tap == "close")
        {
            play.Tap(CloseText);
        }
        else
        {
            play.TapOn(tap);
        }

        play.WaitUntilDone(running);
        Assert.Empty(Ran());
    }

    [Fact]
    public void Names_and_command_ids_of_different_lengths_show_no_door_and_leave_only_the_close_button()
    {
        // Three names, A, none and C, meet two ids. No pairing is attempted, not even for A, whose
        // position has an id.
        using var play = new QuestionPlay(doorCmdIds: "41,43");
        var running = play.Open(DoorsScript);

        Assert.All(new[] { "A", "none", "C", "D" }, name => Assert.False(play.Control(name).IsActive));
        play.Tap(CloseText);
        play.WaitUntilDone(running);
        Assert.Empty(Ran());
    }
}
