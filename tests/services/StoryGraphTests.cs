/*
 * Tests when the story graph shows its badge and which part's graph belongs to a save slot. The
 * constructor starts a new game, because the flags that open nodes are raised in the game being
 * played. The badge follows from comparing the nodes now open with the count stored at the last
 * UpdateStoryGraphNodeCount, so tests raise flags, read the badge, and then update the count.
 */
using NQ.Database;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class StoryGraphTests : IDisposable
{
    private readonly ProgressGame _game = new();

    public StoryGraphTests() => NewGame();

    public void Dispose() => _game.Dispose();

    private static StoryGraphService Graph => StoryGraphService.I;

    [Fact]
    public void New_nodes_of_any_part_show_the_badge_until_the_graph_is_opened_from_home()
    {
        Nodes();
        Assert.False(Graph.HasUpdateStoryGraph);

        // Phase 2 of flag 5 opens nodes 1 and 2, phase 1 of flag 6 opens node 4, and node 3 still
        // waits for phase 3, which makes the 3 stored below.
        FlagService.I.NextPhase(5, 2);
        FlagService.I.NextPhase(6, 1);
        Assert.True(Graph.HasUpdateStoryGraph);

        // Opened in play, the graph reads the playing game's flags and leaves the count alone.
        Assert.True(FlagService.I.CheckStoryGraphFlag(ProgressGame.Saves.CurrentPlayingData!.SaveId, 5, 2, "more"));
        Assert.True(Graph.HasUpdateStoryGraph);

        Graph.UpdateStoryGraphNodeCount();
        Assert.False(Graph.HasUpdateStoryGraph);
        Assert.Equal(3, GM.M.Player.PlayerIngame.Data!.UnlockStoryGraphNodeCount);

        _game.Restart();
        Nodes();
        Assert.False(Graph.HasUpdateStoryGraph);
    }

    [Fact]
    public void A_node_whose_flag_no_game_has_moved_stays_locked_even_at_phase_0()
    {
        GM.M.InGame.StoryMapSecond.Cache.AddRange([Node(1, flagId: 4, phase: 0, partId: 1), Node(2, flagId: 0, phase: 0, partId: 1)]);

        // The playing game knows flag 4 at phase 0, but no game has raised it.
        Assert.True(FlagService.I.CheckFlag(4, 0, "equal"));
        Assert.False(Graph.HasUpdateStoryGraph);

        // Raising flag 4 to phase 1 opens node 1, which asks for phase 0, so a later phase
        // satisfies an earlier one. Node 2 with flag 0 stays locked, hence a count of 1.
        FlagService.I.NextPhase(4, 1);
        Graph.UpdateStoryGraphNodeCount();
        Assert.Equal(1, GM.M.Player.PlayerIngame.Data!.UnlockStoryGraphNodeCount);
    }

    /// <summary>
    /// Part 3 is shown when the slot is in it and its display value is 1. The values 0 and 2, a
    /// part without a row, and save id 12 fall back to part 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, 3)]
    [InlineData(3, 3, 0, 1)]
    [InlineData(3, 3, 2, 1)]
    [InlineData(4, 3, 1, 1)]
    [InlineData(3, 12, 1, 1)]
    public void A_slot_shows_its_part_s_graph_only_when_that_part_has_one(int slotPartId, int saveId, int isDisplayStoryGraph, int shown)
    {
        GM.M.OutGame.Part.Cache.Add(new PartDTO { Id = 3, PartId = 3, IsDisplayStoryGraph = isDisplayStoryGraph });
        ProgressGame.Saves.GetPlayerSaveData(3)!.PartId = slotPartId;

        Assert.Equal(shown, Graph.GetPartId(saveId));

        PlayerInGameService.I.SetLastPlaySaveDataId(saveId);
        Assert.Equal(shown, Graph.GetLastPlayPartId());
    }

    /// <summary>Nodes of two parts: two behind flag 5, one behind flag 6 and one out of reach.</summary>
    private static void Nodes() => GM.M.InGame.StoryMapSecond.Cache.AddRange([
        Node(1, flagId: 5, phase: 1, partId: 1),
        Node(2, flagId: 5, phase: 2, partId: 1),
        Node(3, flagId: 5, phase: 3, partId: 1),
        Node(4, flagId: 6, phase: 1, partId: 2)]);

    private static StoryMapSecondDTO Node(int nodeId, int flagId, int phase, int partId) =>
        new() { Id = nodeId, NodeId = nodeId, FlagId = flagId, FlagPhase = phase, PartId = partId };
}
