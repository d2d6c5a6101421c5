using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The staff quarters, section 2 of the main part, played by input from the section choice to かなめ's rescue.</summary>
public sealed class QuartersRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;
    private readonly QuartersRoute _route;

    public QuartersRoadTests()
    {
        _player = new RoadPlayer(_game);
        _route = new QuartersRoute(_game, _player);
    }

    public void Dispose() => _game.Dispose();

    private static StoryGraphPopup? Graph => NQPopupManager.I._root.GetBelow<StoryGraphPopup>().LastOrDefault(static popup => !popup.IsDestroyed);

    [Fact]
    public void Kaname_is_found_in_the_barred_dormitory_through_the_washroom_and_the_section_is_cleared()
    {
        _player.PlayOpening();
        _route.Choose();
        _route.Run();

        Assert.True(FlagService.I.CheckFlag(10, 1, "more"));
        Assert.Contains(2, PartyService.I.CurrentPartyCharaIds);
        Assert.True(SectionService.I.IsClear(2));

        // Closing the choice goes back to the dormitory, its barricade pushed aside; the graph shows かなめ's branch open.
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 300);
        _game.TakePicture("road/quarters/dormitory-after.png");
        _game.App.TapOn((Widget)UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => UIController.I._menu!.Panel is { } panel && EventSystem.IsReachable((Widget)panel._storyGraphBtn.Node));
        _game.App.TapOn((Widget)UIController.I._menu!.Panel!._storyGraphBtn.Node);
        _game.WaitUntil(() => Graph is { } shown && shown.Node.Require<CanvasGroup>().Alpha >= 1);
        var branch = Graph!._view.NodeRows.SelectMany(static row => row).Where(static node => node.StoryMap.NodeId is >= 1501 and <= 1503).ToList();
        Assert.Equal(["宿舎の廊下", "扉の向こう", "かなめ"], branch.Select(static node => node.StoryMap.Desc));
        Assert.All(branch, static node => Assert.False(node.GetLockActive()));
        _game.Tap("閉じる");
        _game.WaitUntil(() => Graph is null);
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 300);

        // The way back through the corridor offers the section choice again, now that she is found.
        _player.Walk(Key.Left, 5);
        _player.Walk(Key.Down, 3);
        _game.Press(Key.Down);
        _player.ReadUntilPlay();
        Assert.Equal(10050, Play.PlayData.MapId);
        _player.Walk(Key.Left, 1);
        _player.Walk(Key.Down, 7);
        _game.Press(Key.Down);
        _player.ReadUntil(MenuFixture.IsOpen<SectionSelectPopup>, "the section choice");
    }

    [Fact]
    public void The_searchers_light_is_escaped_in_the_washroom_cupboard_but_hiding_once_it_has_come_in_kills_and_a_continue_starts_again()
    {
        _player.PlayOpening();
        _route.Choose();
        _game.TakePicture("road/quarters/corridor-searcher.png");

        // Along the south wall and up the east one, and into the row that the lamp sweeps when it looks east.
        _player.Walk(Key.Right, 11);
        _player.Walk(Key.Up, 4);
        _player.Walk(Key.Left, 1);
        BeSeenAndRunToTheWashroom();

        // The cupboard two steps from the door hides the player before the light comes through.
        _player.Walk(Key.Right, 2);
        _player.Touch(Key.Up);
        _game.WaitUntil(() => Reading().Contains("戸棚の中で", StringComparison.Ordinal), frames: 900);
        _player.ReadUntilPlay();
        Assert.False(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        Assert.True(FlagService.I.CheckFlag(1015, 0, "equal"));

        // Back in the corridor the lamp stands again; seen once more, the light is let come into the washroom first.
        _player.Walk(Key.Left, 2);
        _game.Press(Key.Down);
        _player.ReadUntilPlay();
        Assert.True(Play.Stage.Enemy.EnemyList.IsSearching);
        _player.Walk(Key.Down, 3);
        BeSeenAndRunToTheWashroom();
        _player.Walk(Key.Right, 2);
        _game.WaitUntil(() => Play.Model!.Enemy.State.CurrentValue == EnemyState.Appear, frames: 300);
        _player.Touch(Key.Up);
        _game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        _game.App.StepSeconds(2.4f);
        _game.TakePicture("road/quarters/cupboard-death-cut-in.png");

        // An advertisement's card may come over the game over first; it is closed as a player would.
        _player.ReadUntil(() => Scenes.FindAll<GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf), "the game over");
        var popup = Scenes.FindAll<GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/quarters/game-over.png");
        Assert.True(popup.BgAnim?._img?.Enabled);
        Assert.Contains("灰霧の紫魔", popup._description!.Text, StringComparison.Ordinal);

        _game.App.TapOn((Widget)popup._restartBtn.Node);
        _game.App.StepSeconds(4);
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 900);
        Assert.Equal((10050, new Vector3(2.5f, 1.5f, 0), Direction.Up), (Play.PlayData.MapId, Position, Play.Stage.Player.Orientation));
        Assert.True(Play.Stage.Enemy.EnemyList.IsSearching);
    }

    // Waits in the lamp's row until it turns this way, and runs up the east wall to the washroom's door with the light behind.
    private void BeSeenAndRunToTheWashroom()
    {
        _game.WaitUntil(() => !IsPlaying, frames: 600);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/quarters/corridor-seen.png");
        _player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(1015, 1, "equal"));
        _player.Walk(Key.Up, 3);
        _game.Press(Key.Up);
        _game.WaitUntil(() => Play.PlayData.MapId == 10052 && IsPlaying, frames: 300);
    }
}
