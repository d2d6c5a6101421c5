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

    private static StoryGraphPopup? Graph => NQPopupManager.I._root.GetBelow<StoryGraphPopup>().LastOrDefault(static popup => !popup.IsDestroyed);

    [Fact]
    public void The_graph_shows_the_companion_found_as_one_branch_of_three_in_play_and_the_same_progress_from_home()
    {
        _player.StartNewGame();
        SectionService.I.ClearSection(1);
        _game.App.Start(Play.SelectSection());
        var quarters = new QuartersRoute(_game, _player);
        quarters.Choose();
        quarters.Run();

        // The section choice that the rescue opens is closed again, and the graph looked at from the menu in the dormitory.
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 300);
        _game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => UIController.I._menu!.Panel is { } panel && EventSystem.IsReachable((Widget)panel._storyGraphBtn.Node));
        _game.App.TapOn((Widget)UIController.I._menu!.Panel!._storyGraphBtn.Node);
        _game.WaitUntil(() => Graph is { } shown && shown.Node.Require<CanvasGroup>().Alpha >= 1);
        var graph = Graph!;
        _game.TakePicture("road/story-graph/in-play.png");

        // かなめ's branch, the staff quarters' three nodes, is open to its end; the other companions' branches are not.
        var nodes = graph._view.NodeRows.SelectMany(static row => row).ToList();
        var branch = nodes.Where(static node => node.StoryMap.Column < 0 && node.StoryMap.Row is >= 7 and <= 9).ToList();
        Assert.Equal(["宿舎の廊下", "扉の向こう", "かなめ"], branch.Select(static node => node.StoryMap.Desc));
        Assert.All(branch, static node => Assert.False(node.GetLockActive()));
        Assert.All(graph._view.NodeRows[6].Where(static node => node.StoryMap.Column >= 0), static node => Assert.True(node.GetLockActive()));
        var progress = graph._percent.Text;

        _game.Tap("閉じる");
        _game.WaitUntil(() => Graph is null);
        _game.Tap("タイトルへ");
        _game.App.StepSeconds(0.5f);
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.WaitUntil(GameHost.HomeReady, frames: 900);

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
        Assert.Equal(progress, Graph!._percent.Text);
        Assert.DoesNotContain(Graph._view.NodeRows.SelectMany(static row => row), static node => node._nodeBg.Color == NQUtil.GetColorFromCode("#ff0000"));
    }
}
