/*
 * Drives the dials through a whole play: Play builds the room from a row and sets the flags, the
 * crate's script opens the popup, and taps turn the dials. The tests then compare the pictures
 * shown with the flag phases, which are written when the puzzle ends and not at each tap.
 * AfterFlag tells whether the solved script ran to its end.
 */
using System.Globalization;
using TileMapGame;
using static Vorlane.Tests.PuzzleRoom;

namespace Vorlane.Tests;

/// <summary>The image-cycling puzzle opened from a crate's script, on dials of three images backed by flags from 1 on.</summary>
public sealed class MultiImagePuzzleTests : IDisposable
{
    private const int FlagA = 1;
    private const int FlagB = 2;

    /// <summary>
    /// Set by Play; Dial and Shown read it and also need the popup to be open.
    /// </summary>
    private PuzzleRoom? _room;

    public void Dispose() => _room?.Dispose();

    /// <summary>The play with the dials named, on the flags listed, which stand at these phases when the puzzle opens.</summary>
    private PuzzleRoom Play(string correct, int[] phases, string names = "dialA,dialB", string flags = "1,2", string images = "3")
    {
        _room = new PuzzleRoom("MultiImage", DescText.ToString(CultureInfo.InvariantCulture), DialPuzzle.Name, names, flags, correct, images,
            SolvedScript.ToString(CultureInfo.InvariantCulture));
        DialPuzzle.Ship();
        for (var i = 0; i < phases.Length; i++)
        {
            // The room's constructor clears the flags, so the phases go in after it and before the
            // crate is touched. Flags are taken in sequence: phases[2] goes to flag 3.
            FlagService.I.NextPhase(FlagA + i, phases[i]);
        }

        return _room;
    }

    private MultiImageBtn Dial(string name) => _room!.Popup!._root.GetBelow<MultiImageBtn>().First(dial => dial.Node.Name == name);

    private string Shown(string name) => Dial(name)._image.Sprite!.Name;

    [Fact]
    public void The_solving_tap_ends_the_puzzle_and_its_script_runs_on_the_flags_written()
    {
        // The dials start at 0, 2, 0 against the answer 1, 2, 0, so a single tap on dialA solves
        // it.
        var room = Play(correct: "1,2,0", [0, 2, 0], names: "dialA,dialB,dialC", flags: "1,2,3");
        room.Open();
        Assert.Equal(DialPuzzle.ImageOf(0), Shown("dialA"));
        Assert.Equal(DialPuzzle.ImageOf(2), Shown("dialB"));
        Assert.Equal(Desc, room.Popup!._root.GetBelow<Label>().First(label => label.Widget.Name == "Desc").Text);
        room.App.TakePicture("ingame_ui/question-multiimage.png");

        // The template's places are in the whole frame: the popup's padding takes nothing off it.
        Assert.Equal(QuestionSizes.Frame, room.Popup._root.WorldRect.Size);
        GlobalUiFixture.AssertTextsFit(room.Popup._root);

        var taps = 0;
        Dial("dialA").OnClick.Subscribe(_ => taps++);
        room.Tap("dialA");
        Assert.Equal(DialPuzzle.ImageOf(1), Shown("dialA"));

        // The popup is going: a further tap reaches the dial and changes nothing.
        room.App.Step();
        room.Tap("dialA");
        // The count shows that the second tap did reach the dial, so the unchanged picture is not
        // just a missed tap.
        Assert.Equal(2, taps);
        Assert.Equal(DialPuzzle.ImageOf(1), Shown("dialA"));

        room.App.StepUntil(() => room.Message.IsInput.Value);
        Assert.Equal(SolvedMessage, room.Message.Desc.CurrentValue);
        // The dials' flags are already written while the message waits. AfterFlag is still 0
        // because the row that raises it comes after the message, which Space dismisses.
        Assert.Equal((1, 2, 0), (Phase(FlagA), Phase(FlagB), Phase(AfterFlag)));
        PlayField.Press(Key.Space);
        room.App.Step();
        PlayField.Release(Key.Space);
        room.WaitForPlay();
        Assert.Equal((1, 2, 1), (Phase(FlagA), Phase(FlagB), Phase(AfterFlag)));
    }

    [Fact]
    public void Closing_unsolved_writes_the_images_shown_and_runs_nothing()
    {
        var room = Play(correct: "0,0", [0, 2]);
        room.Open();
        // The template has dialC but the row does not name it, so it is hidden.
        Assert.False(Dial("dialC").Node.ActiveSelf);
        // dialA leaves 0 first; otherwise dialB wrapping round to 0 would match the answer 0, 0
        // and end the puzzle early.
        room.Tap("dialA");
        room.Tap("dialA");
        Assert.Equal(DialPuzzle.ImageOf(2), Shown("dialA"));
        Assert.True(IsSounding(DialPuzzle.Switch));

        // The last image wraps round to the first.
        room.Tap("dialB");
        Assert.Equal(DialPuzzle.ImageOf(0), Shown("dialB"));
        room.Tap("dialB");
        Assert.Equal(DialPuzzle.ImageOf(1), Shown("dialB"));
        // Both dials have moved, yet the flags keep their opening phases until the popup closes.
        Assert.Equal((0, 2), (Phase(FlagA), Phase(FlagB)));

        room.TapClose();
        room.WaitForPlay();
        Assert.Equal((2, 1, 0), (Phase(FlagA), Phase(FlagB), Phase(AfterFlag)));
        Assert.False(room.Message.IsInput.Value);
    }

    [Fact]
    public void A_flag_past_the_images_shows_the_first_and_is_left_as_it_was()
    {
        var room = Play(correct: "2,2", [5, 0]);
        room.Open();
        Assert.Equal(DialPuzzle.ImageOf(0), Shown("dialA"));

        // Phase 5 matches none of the three images, so the first tap only brings the dial to image
        // 0, already on show, and the second moves it to image 1.
        room.Tap("dialA");
        Assert.Equal(DialPuzzle.ImageOf(0), Shown("dialA"));
        room.Tap("dialA");
        Assert.Equal(DialPuzzle.ImageOf(1), Shown("dialA"));
        room.Tap("dialB");

        room.TapClose();
        room.WaitForPlay();
        // Flag A keeps its 5 although dialA ended on image 1; dialB's flag takes its new image as
        // usual.
        Assert.Equal((5, 1, 0), (Phase(FlagA), Phase(FlagB), Phase(AfterFlag)));
    }

    [Fact]
    public void A_row_with_fewer_flags_than_dials_closes_at_once_and_runs_nothing()
    {
        var room = Play(correct: "1,2", [0, 0], flags: "1");
        // Touch is used because Open steps until it sees a popup, and a row that closes at once
        // may leave none to see.
        room.Touch();
        room.WaitForPlay();
        Assert.Equal(0, Phase(AfterFlag));
    }

    /// <summary>
    /// Clips are compared by the last segment of the path; a path without a slash is compared
    /// whole.
    /// </summary>
    private static bool IsSounding(string path) =>
        Scenes.FindAll<AudioSource>().Any(source => source.IsPlaying && source.Clip?.Name == path[(path.LastIndexOf('/') + 1)..]);
}
