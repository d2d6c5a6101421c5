/*
 * Calls the tool-placing model directly and checks what each put and take does to the slots'
 * flags, the inventory and the completed state. Slot contents live in the flag service and held
 * tools in the tool service, so tests prepare both through ToolPutRoom's static helpers without
 * building its room. Both services are cleared before each test.
 */
using NQ.Database;
using TileMapGame;
using static Vorlane.Tests.ToolPutRoom;

namespace Vorlane.Tests;

/// <summary>The fuse board's rules against the flag and tool services, without its view.</summary>
public sealed class ToolPutModelTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public ToolPutModelTests()
    {
        GM.M.InGame.Tool.Cache.AddRange([
            new ToolDTO { Id = 1, ToolId = Fuse, Name = "ヒューズ", MaxCount = 3 },
            new ToolDTO { Id = 2, ToolId = Lens, Name = "レンズ", MaxCount = 3 }]);
        FlagService.I.Clear();
        ToolService.I.Clear();
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Val06 gives each tool its phase by position, so 5 is phase 1 and 6 is phase 2. Val07 names
    /// the tool each slot wants, and Val08 the default tool followed by the script to run when
    /// solved.
    /// </summary>
    private static QuestionToolPutModel Board(string desc = "0", string defaults = "5,30", string tools = "5,6")
    {
        var model = new QuestionToolPutModel();
        model.SetData(new ScenarioDTO
        {
            Cmd = "Question",
            Val01 = "ToolPut",
            Val02 = desc,
            Val03 = "fixture_fuse_board",
            Val04 = "slotA,slotB",
            Val05 = "11,12",
            Val06 = tools,
            Val07 = "6,5",
            Val08 = defaults,
        });
        return model;
    }

    /// <summary>
    /// A lone "5" fails too, because the defaults column needs both a tool and a script.
    /// </summary>
    [Theory]
    [InlineData("0", "5")]
    [InlineData("0", "5,x")]
    [InlineData("0", "")]
    [InlineData("a", "5,30")]
    [InlineData("0", "5,30", "5,,6")]
    public void A_column_that_is_not_whole_numbers_stops_the_set_up(string desc, string defaults, string tools = "5,6") =>
        Assert.Throws<FormatException>(() => Board(desc, defaults, tools));

    [Fact]
    public void Taking_from_an_empty_slot_gives_nothing_and_leaves_the_default_next()
    {
        var board = Board();
        Give(Lens);

        // Slot B stands at phase 0, so the lens already held must not become the next tool in
        // place of the default fuse.
        board.TakeTool(SlotB);

        Assert.Equal((Fuse, 1, 0), (board.GetNextPutToolId(), Held(Lens), Phase(SlotB)));
    }

    [Fact]
    public void A_put_of_a_tool_the_player_does_not_hold_places_nothing()
    {
        var board = Board();

        // The fuse is next by default but the inventory is empty, so the put answers 0 instead of
        // a tool id.
        Assert.Equal(0, board.PutTool(SlotB));
        Assert.Equal((0, false), (Phase(SlotB), board.IsComplete));
    }

    [Fact]
    public void A_board_that_opens_solved_completes_only_at_a_further_put()
    {
        // Phase 2 in A is the lens and phase 1 in B the fuse, which is what the row wants.
        // IsCorrect compares the phases as they stand, while IsComplete waits for a put.
        Put(SlotA, 2);
        Put(SlotB, 1);
        var board = Board();
        Assert.True(board.IsCorrect());
        Assert.False(board.IsComplete);

        // Taking the fuse out returns it to the inventory, which is why the next put succeeds
        // without a Give.
        board.TakeTool(SlotB);
        Assert.Equal((Fuse, 1), (board.PutTool(SlotB), Phase(SlotB)));
        Assert.Equal((true, 30), (board.IsComplete, board.CmdId));
    }

    [Fact]
    public void Tools_taken_out_are_put_back_last_out_first_in()
    {
        Put(SlotA, 2);
        Put(SlotB, 1);
        var board = Board();

        board.TakeTool(SlotB);
        board.TakeTool(SlotA);
        // The lens left last, so it goes in first, and the two tools end up swapped: both slots
        // are filled, but the board is not complete.
        Assert.Equal(Lens, board.PutTool(SlotB));
        Assert.Equal(Fuse, board.PutTool(SlotA));
        Assert.Equal((1, 2, 0, 0), (Phase(SlotA), Phase(SlotB), Held(Fuse), Held(Lens)));
        Assert.False(board.IsComplete);
    }
}
