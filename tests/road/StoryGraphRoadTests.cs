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
        _player.Enter(10020, 4, AfterTheFirstChase);
        _game.Press(Key.Up);
        _player.ReadUntilPlay();
        Assert.Equal(10050, Play.PlayData.MapId);
        _player.Walk(Key.Right, 11);
        _player.Walk(Key.Up, 5);
        _player.Walk(Key.Left, 2);
        _player.Walk(Key.Up, 1);
        _player.Touch(Key.Left);
        _player.ReadUntilPlay();

        // The menu is shut while the searcher stands in the staff quarters, so the graph is looked at in the corridor.
        _player.Enter(10020, 4);
        _game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => UIController.I._menu!.Panel is { } panel && EventSystem.IsReachable((Widget)panel._storyGraphBtn.Node));
        _game.App.TapOn((Widget)UIController.I._menu!.Panel!._storyGraphBtn.Node);
        _game.WaitUntil(() => Graph is { } shown && shown.Node.Require<CanvasGroup>().Alpha >= 1);
        var graph = Graph!;
        _game.TakePicture("road/story-graph/in-play.png");

        // Arrival, the office, the chase and the staff quarters open, then かなめ of the three companions: 7 of 16 nodes.
        var branches = graph._view.NodeRows[6];
        Assert.Equal(["かなめ", "柚葉", "ポンプ小屋"], branches.Select(static node => node.StoryMap.Desc));
        Assert.Equal([false, true, true], branches.Select(static node => node.GetLockActive()));
        Assert.Equal(NQUtil.GetColorFromCode("#ff0000"), branches[0]._nodeBg.Color);
        Assert.Equal("進捗率:43%", graph._percent.Text);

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
        Assert.Equal("進捗率:43%", Graph!._percent.Text);
        Assert.DoesNotContain(Graph._view.NodeRows.SelectMany(static row => row), static node => node._nodeBg.Color == NQUtil.GetColorFromCode("#ff0000"));
    }
}
