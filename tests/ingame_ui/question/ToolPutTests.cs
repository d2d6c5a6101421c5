/*
 * Plays the tool-placing puzzle from start to finish: the player touches the crate, its script
 * opens the popup, and taps on the slots move tools between the flags and the inventory. Each test
 * builds a room, prepares phases and held tools, opens the board, taps, and then compares the
 * toggles with both services. Preparation comes after the room is built, since building it clears
 * the services, and before the board opens.
 */
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.ToolPutRoom;

namespace Vorlane.Tests;

/// <summary>The fuse board opened from the crate's script, worked by taps on its slots.</summary>
public sealed class ToolPutTests : IDisposable
{
    /// <summary>
    /// Set by Room, which each test calls before anything else; Dispose relies on it.
    /// </summary>
    private ToolPutRoom _room = null!;

    public void Dispose() => _room.Dispose();

    private ToolPutRoom Room(string flags = "11,12", string defaults = "5,30") => _room = new ToolPutRoom(flags, defaults);

    [Fact]
    public void The_last_right_tool_put_solves_the_board_runs_its_script_and_the_board_then_ignores_taps()
    {
        var room = Room();
        // With the lens already in A and a fuse in hand, one tap on B is enough to solve the
        // board.
        Put(SlotA, 2);
        Give(Fuse);
        var popup = room.Open();
        var (a, b, c) = (Slot(popup, "slotA"), Slot(popup, "slotB"), Slot(popup, "slotC"));

        // Slot C is in the template but not in the row, so it stays hidden.
        Assert.Equal((true, true, false), (a.Node.IsActive, b.Node.IsActive, c.Node.IsActive));
        Assert.Equal((true, false), (a.IsOn, b.IsOn));
        Assert.Equal("question_tool_6", Shown(a).Sprite!.Name);
        // The picture takes the size of the tool's own art, not the 200 by 200 of the slot.
        Assert.Equal(new Vector2(48, 72), Shown(a).Widget.WorldRect.Size);
        Assert.Equal(Desc, popup.Node.Find("Desc")!.Require<Label>().Text);
        room.App.TakePicture("toolput-open.png");

        room.Tap(b);
        Assert.Equal((1, 0), (Phase(SlotB), Held(Fuse)));
        Assert.Equal(new Vector2(64, 40), Shown(b).Widget.WorldRect.Size);
        // Both slots are locked as soon as the solving tap is done, while the popup is still
        // there.
        Assert.False(a.Interactable || b.Interactable);

        // A second tap straight after the solving one takes nothing back out.
        room.Tap(a);
        Assert.Equal((2, 0), (Phase(SlotA), Held(Lens)));
        // The board closes by itself after solving. Waiting for the play state as well lets script
        // 30 finish before its flag is read.
        room.App.StepUntil(() => popup.IsDestroyed && room.State == State.Play);
        Assert.Equal(1, Phase(SolvedFlag));
    }

    [Fact]
    public void A_tool_taken_out_goes_back_to_the_inventory_and_is_put_next_and_closing_keeps_what_the_puts_left()
    {
        var room = Room();
        Put(SlotA, 2);
        Give(Fuse);
        var popup = room.Open();
        var (a, b) = (Slot(popup, "slotA"), Slot(popup, "slotB"));

        room.Tap(a);
        Assert.Equal((false, 0, 1, 1), (a.IsOn, Phase(SlotA), Held(Lens), Held(Fuse)));

        // The lens taken out goes in ahead of the fuse put by default.
        room.Tap(b);
        Assert.Equal((true, 2, 0, 1), (b.IsOn, Phase(SlotB), Held(Lens), Held(Fuse)));
        Assert.Equal("question_tool_6", Shown(b).Sprite!.Name);

        // The lens is used up, so the next tool is the default fuse again.
        room.Tap(a);
        Assert.Equal((1, 0), (Phase(SlotA), Held(Fuse)));
        room.App.TakePicture("toolput-wrong.png");

        room.Close(popup);
        // Both slots are filled but with the tools swapped, so closing keeps the phases and does
        // not run the solving script.
        Assert.Equal((1, 2, 0, 0, 0), (Phase(SlotA), Phase(SlotB), Held(Fuse), Held(Lens), Phase(SolvedFlag)));
    }

    [Fact]
    public void An_empty_slot_takes_no_tap_until_the_next_tool_is_held()
    {
        var room = Room();
        Put(SlotA, 2);
        var popup = room.Open();
        var (a, b) = (Slot(popup, "slotA"), Slot(popup, "slotB"));
        // A can be tapped because it holds a lens to take out. B is empty and the next tool, the
        // default fuse, is not held, so it is locked.
        Assert.Equal((true, false), (a.Interactable, b.Interactable));
        room.App.TakePicture("toolput-locked.png");

        room.Tap(b);
        Assert.Equal((false, 0), (b.IsOn, Phase(SlotB)));

        // Taking the lens out makes it the next tool, and the player now holds it.
        room.Tap(a);
        Assert.True(b.Interactable);
        room.Close(popup);
    }

    [Fact]
    public void A_put_of_a_tool_that_no_slot_takes_switches_the_slot_back_off_and_changes_nothing()
    {
        // The default is now the rope, tool 7, which the row's tool list "5,6" does not contain
        // and which therefore has no phase.
        var room = Room(defaults: "7,30");
        Give(Rope);
        var popup = room.Open();
        var b = Slot(popup, "slotB");
        // Holding the next tool is enough to unlock an empty slot; whether the slot accepts it is
        // settled only by the put.
        Assert.True(b.Interactable);

        room.Tap(b);
        Assert.Equal((false, 0, 1), (b.IsOn, Phase(SlotB), Held(Rope)));
        Assert.False(MenuFixture.Open<QuestionPopup>().IsDestroyed);
        room.Close(popup);
        Assert.Equal(0, Phase(SolvedFlag));
    }

    [Fact]
    public void A_row_with_a_flag_too_few_shows_no_slot_and_its_close_runs_nothing()
    {
        // Two slots are named but only one flag, so the row does not pair up. The popup still
        // opens, with no active toggle, and can be closed as usual.
        var room = Room(flags: "11");
        Put(SlotA, 2);
        var popup = room.Open();

        Assert.DoesNotContain(popup.Node.GetBelow<Toggle>(), slot => slot.Node.IsActive);
        room.Close(popup);
        // Slot A's lens phase survives, and the solved flag stays at 0.
        Assert.Equal((2, 0), (Phase(SlotA), Phase(SolvedFlag)));
    }
}
