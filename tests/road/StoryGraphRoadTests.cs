/*
 * Plays the opening by input, then opens the story graph twice in one session: from the menu in
 * play, and from home after leaving by the title button. The in-play pass checks which nodes are
 * locked and keeps the progress text. The home pass must show that same text, so the order of the
 * two matters. Pictures are taken of both.
 */
using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The main part's story graph, opened from the menu in play and from home once the play has come some way.</summary>
public sealed class StoryGraphRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public StoryGraphRoadTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up afresh at each read, skipping destroyed popups, so it turns null once the graph is
    /// closed and finds the new popup when home opens another.
    /// </summary>
    private static StoryGraphPopup? Graph => NQPopupManager.I._root.GetBelow<StoryGraphPopup>().LastOrDefault(static popup => !popup.IsDestroyed);

    [Fact]
    public void The_graph_shows_the_opening_open_and_its_branches_still_closed_in_play_and_the_same_progress_from_home()
    {
        _player.PlayOpening();
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 300);

        _game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => UIController.I._menu!.Panel is { } panel && EventSystem.IsReachable((Widget)panel._storyGraphBtn.Node));
        _game.App.TapOn((Widget)UIController.I._menu!.Panel!._storyGraphBtn.Node);
        _game.WaitUntil(() => Graph is { } shown && shown.Node.Require<CanvasGroup>().Alpha >= 1);
        var graph = Graph!;
        _game.TakePicture("road/story-graph/in-play.png");

        // The six nodes of the opening are open, the last of them the choice where it stands; the companions are not found.
        var rows = graph._view.NodeRows;
        // Assert.Single also holds each of these rows to exactly one node, which is why rows[5][0]
        // below stands for its whole row.
        Assert.All(rows.Take(6), static row => Assert.False(Assert.Single(row).GetLockActive()));
        Assert.Equal("分かれ道", rows[5][0].StoryMap.Desc);
        Assert.Equal(NQUtil.GetColorFromCode("#ff0000"), rows[5][0]._nodeBg.Color);
        Assert.All(rows.Skip(6).SelectMany(static row => row), static node => Assert.True(node.GetLockActive()));
        // Kept as text because this popup is closed before home's graph is read.
        var percent = graph._percent.Text;

        _game.Tap("閉じる");
        _game.WaitUntil(() => Graph is null);
        // The menu is still up beneath the closed graph, so its title button is tapped without
        // opening it again.
        _game.Tap("タイトルへ");
        _game.App.StepSeconds(0.5f);
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.PassTheGreetings();

        _game.Tap(NQ.Home.HomeSceneLayout.StoryMapText);
        _game.WaitUntil(() => Graph is { } shown && shown.Node.Require<CanvasGroup>().Alpha >= 1);
        _game.App.StepSeconds(0.5f);
        _game.TakePicture("road/story-graph/home.png");
        Graph!._scrollRect.NormalizedPosition = new Vector2(0.5f, 0.4f);
        _game.App.StepSeconds(0.2f);
        _game.TakePicture("road/story-graph/home-branches.png");
        Graph!._scrollRect.NormalizedPosition = new Vector2(0.5f, 0f);
        _game.App.StepSeconds(0.2f);
        _game.TakePicture("road/story-graph/home-endings.png");
        Assert.Equal(percent, Graph!._percent.Text);
        // Red marked the node where the play stood; from home no node may bear it.
        Assert.DoesNotContain(Graph._view.NodeRows.SelectMany(static row => row), static node => node._nodeBg.Color == NQUtil.GetColorFromCode("#ff0000"));
    }
}
