using System.Globalization;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.StoryGraphRows;

namespace Vorlane.Tests;

/// <summary>
/// The story graph opened in play: from the crate's script, which raises a flag with the graph shown and then goes on, and
/// from the menu. The graph's two nodes open at the flag's phases 1 and 2; the play starts at phase 1.
/// </summary>
public sealed class StoryGraphOpeningTests : IDisposable
{
    private const int StoryGraphScript = 40;

    // A flag that none of the conductor's own scripts moves.
    private const int StoryFlag = 1;

    private readonly PlayConductor _play;

    public StoryGraphOpeningTests()
    {
        _play = new PlayConductor(crateScript: StoryGraphScript, scripts:
        [
            new ScenarioDTO { CmdId = StoryGraphScript, Cmd = "Next", Priority = 1, Val01 = Text(StoryFlag), Val02 = "2", Val03 = "true" },
            new ScenarioDTO { CmdId = StoryGraphScript, Cmd = "Plus", Priority = 2, Val01 = Text(PlayConductor.ItemBeforeFlag) },
        ]);
        GM.M.InGame.StoryMapSecond.Cache.AddRange([
            Node(1, 1, 0, "0", "霧の峠で迷う", flagId: StoryFlag, phase: 1),
            Node(2, 2, 0, "1", "観測所の灯", flagId: StoryFlag, phase: 2)]);
        FlagService.I.NextPhase(StoryFlag, 1);
    }

    public void Dispose() => _play.Dispose();

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static StoryGraphPopup? Graph => NQPopupManager.I._root.GetBelow<StoryGraphPopup>().LastOrDefault(popup => !popup.IsDestroyed);

    [Fact]
    public void A_raised_flag_with_the_graph_shown_holds_the_script_until_the_graph_closes()
    {
        _play.Place(5.5f, 4.5f, Direction.Right);
        _play.Tap();
        _play.App.StepUntil(() => Graph is not null);
        var graph = Graph!;

        // The node that the script's own flag has just opened is where the play stands.
        Assert.Equal([false, true], graph._view.NodeRows.Select(row => row[0]._nodeBg.Color == NQUtil.GetColorFromCode("#ff0000")));
        Assert.Equal("進捗率:100%", graph._percent.Text);
        _play.App.StepSeconds(1);
        Assert.Equal((State.Pause, 0), (_play.State, PlayConductor.Runs(PlayConductor.ItemBeforeFlag)));

        _play.App.TapOn((Widget)graph._closeBtn!.Node);
        _play.WaitForPage();
        Assert.Equal(1, PlayConductor.Runs(PlayConductor.ItemBeforeFlag));
        Assert.Equal(PlayConductor.FirstPage, _play.Message.Desc.CurrentValue);
    }

    [Fact]
    public void The_menu_shows_the_graph_of_the_play_over_it_and_keeps_the_advertisement_out_of_reach_meanwhile()
    {
        _play.App.TapOn((Widget)_play.UI.Footer._menuBtn!.Node);
        _play.App.StepUntil(() => _play.UI._menu!.Panel is { } opened && EventSystem.IsReachable((Widget)opened._storyGraphBtn.Node));
        var panel = _play.UI._menu!.Panel!;

        _play.App.TapOn((Widget)panel._storyGraphBtn.Node);
        _play.App.StepSeconds(0.5f);
        var graph = Graph!;
        Assert.Equal([false, true], graph._view.NodeRows.Select(row => row[0].GetLockActive()));
        Assert.False(graph._partDropdownVM.Node.ActiveSelf);
        Assert.False(panel._nativeAd._icon.RaycastTarget);

        _play.App.TapOn((Widget)graph._closeBtn!.Node);
        _play.App.StepUntil(() => graph.IsDestroyed);
        Assert.True(panel._nativeAd._icon.RaycastTarget);
        Assert.True(_play.UI.IsFooterOpen);
        Assert.Equal(State.Pause, _play.State);
    }
}
