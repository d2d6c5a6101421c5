/*
 * Covers what a player gathers in a game: tools, party members and cleared sections. The
 * constructor starts a game, the services change its working data, and several tests then save it
 * into slot 1 to see what the stored rows become. Entries are kept when a tool is used up or a
 * member leaves, so order and first time are remembered. Saving a second game into the same slot
 * must not let the first game's data through.
 */
using NQ.Database;
using TileMapGame.Config;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public InventoryTests() => NewGame();

    public void Dispose() => _game.Dispose();

    private static ToolService Tools => ToolService.I;

    private static ToolData? Tool(int toolId) => Tools.ToolDatas!.Find(tool => tool.ToolId == toolId);

    /// <summary>
    /// Tool 1 holds at most 3, so the fourth gift adds nothing. Tool 3 has an entry but accepts
    /// none, and tool 42 gets no entry at all.
    /// </summary>
    [Fact]
    public void Gifts_stop_at_the_most_a_tool_holds_and_a_tool_unknown_to_the_master_is_never_given()
    {
        for (var i = 0; i < 4; i++)
        {
            Tools.AddTool(1);
        }

        Tools.AddTool(3);
        Tools.AddTool(42);

        Assert.Equal((true, 3), (Tool(1)!.IsOwn, Tool(1)!.Count));
        Assert.Equal((false, 0), (Tool(3)!.IsOwn, Tool(3)!.Count));
        Assert.Null(Tool(42));
    }

    /// <summary>
    /// Removing the last one also clears the mark that its details were seen. The clock moves on so
    /// that a second gift that reset the time would be noticed.
    /// </summary>
    [Fact]
    public void A_tool_used_up_keeps_its_entry_and_the_time_it_was_first_got()
    {
        Tools.AddTool(2);
        var gotAt = Tool(2)!.GetTime;
        Tools.CheckDetail(2);
        _game.App.Clock.Advance(TimeSpan.FromMinutes(5));

        Assert.True(Tools.RemoveTool(2));
        Assert.False(Tools.RemoveTool(2));
        Assert.Equal((false, false, 0), (Tool(2)!.IsOwn, Tools.IsCheckDetail(2), Tool(2)!.Count));

        Tools.AddTool(2);
        Assert.Equal((true, gotAt), (Tool(2)!.IsOwn, Tool(2)!.GetTime));
    }

    [Fact]
    public void A_tool_cleared_by_another_games_save_is_got_at_the_time_of_its_first_gift_in_this_game()
    {
        Tools.AddTool(1);
        Assert.True(Saves.Save(Play(1)));
        NewGame();
        Assert.True(Saves.Save(Play(1)));
        // The second game never had tool 1, but the slot holds its row from the first, reset to
        // time 0. That 0 counts as not yet got, so the next gift sets the current time.
        Assert.Equal(0, Tool(1)!.GetTime);
        _game.App.Clock.Advance(TimeSpan.FromMinutes(5));

        Tools.AddTool(1);

        Assert.Equal(NQTimeUtil.GetNow(), Tool(1)!.GetTime);
    }

    [Fact]
    public void A_tool_is_used_where_the_map_has_its_event_and_a_tool_never_had_is_not_used()
    {
        var tool = Tools.GetTool(1)!;
        _game.Show(10010, events: [new MapEventDTO { EvType = "Tool", EvId = 1, Val01 = "3", PlayerDir = "None", CmdId = 7 }]);
        Assert.Null(Tools.GetToolEventData(tool, Direction.Up, 3));

        // Adding and removing leaves an entry with count 0. That is enough for the tool to work on
        // area 3, while without an entry the lookup gave null.
        Tools.AddTool(1);
        Tools.RemoveTool(1);
        var elsewhere = Tools.GetToolEventData(tool, Direction.Up, 0)!;
        var onArea = Tools.GetToolEventData(tool, Direction.Up, 3)!;

        Assert.Equal((false, 0, null), (elsewhere.CanUse, elsewhere.Count, elsewhere.Event));
        Assert.Equal((true, 7), (onArea.CanUse, onArea.Event?.CmdId));
    }

    /// <summary>
    /// Member 3 leaves and returns but keeps first place. Member 1 never joined, and removing it
    /// makes no entry, so the save holds two rows.
    /// </summary>
    [Fact]
    public void Party_members_keep_one_entry_in_the_order_first_met()
    {
        var party = PartyService.I;
        party.AddParty(3);
        party.AddParty(2);
        party.RemoveParty(3);
        party.RemoveParty(1);
        party.AddParty(3);
        party.AddParty(2);

        Assert.Equal([3, 2], party.CurrentPartyCharaIds);
        Assert.True(Saves.Save(Play(1)));
        Assert.Equal([3, 2], party.CurrentPartyCharaIds);
        Assert.Equal(2, GM.M.Player.PlayerGameParty.Cache.Count(row => row.SaveId == 1));
    }

    [Fact]
    public void A_section_opens_once_every_section_it_names_is_cleared_in_the_game()
    {
        var sections = SectionService.I;
        Assert.Equal((true, false, false), (sections.IsUnlock(1), sections.IsUnlock(2), sections.IsUnlockLast()));

        sections.ClearSection(1);
        Assert.Equal((true, false), (sections.IsUnlock(2), sections.IsUnlock(3)));
        sections.ClearSection(2);
        Assert.True(sections.IsUnlockLast());
        Assert.False(sections.IsUnlock(9));
        Assert.Equal([1, 2, 3], sections.GetSectionsByChapterId(1).Select(section => section.SectionId));

        // Loading the temporary game replaces the working data, and the clears that were never
        // saved are lost.
        Saves.Load(SaveDataService.TMP_SAVE_DATA_ID);
        Assert.False(sections.IsClear(1));
    }

    /// <summary>
    /// Slot 1 first holds tool 1, member 2 and a cleared section 1, none of which the second game
    /// has.
    /// </summary>
    [Fact]
    public void Saving_another_game_into_a_slot_resets_what_that_game_never_had()
    {
        Tools.AddTool(1);
        PartyService.I.AddParty(2);
        SectionService.I.ClearSection(1);
        Assert.True(Saves.Save(Play(1)));
        NewGame();
        Tools.AddTool(2);

        Assert.True(Saves.Save(Play(1)));

        Assert.Equal((false, 0), (Tool(1)!.IsOwn, Tool(1)!.Count));
        Assert.True(Tool(2)!.IsOwn);
        Assert.Empty(PartyService.I.CurrentPartyCharaIds);
        Assert.False(SectionService.I.IsClear(1));
    }
}
