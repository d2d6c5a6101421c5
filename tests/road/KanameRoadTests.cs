/*
 * Plays one side part from home by input and checks two courses through it: being caught and
 * continuing, and running straight through to the clear. Each test first calls
 * GoHomeAfterTheFirstDownload, then drives the route, whose steps have to run in story order. The
 * route and the player act on the same game host, which xUnit builds anew with the class for each
 * test and disposes after it.
 */
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>かなめ's part, played by input from home to its clear.</summary>
public sealed class KanameRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;
    private readonly KanameRoute _route;

    public KanameRoadTests()
    {
        _player = new RoadPlayer(_game);
        _route = new KanameRoute(_game, _player);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Caught_in_the_canteen_she_starts_again_by_the_stair_door_and_the_lamps_come_in_again_on_the_way_down()
    {
        GoHomeAfterTheFirstDownload();
        _route.StartFromHome();
        _route.SendTheSignal();
        _route.RunDownIntoTheCanteen();

        // Standing by the stair door until the lamps reach her; an advertisement's card may come over the game over first.
        _game.WaitUntil(() => Scenes.FindAll<TileMapGame.GameOverPopup>().Any(static popup => !popup.IsDestroyed), frames: 1800);
        // The wait above ends as soon as the popup exists; this one also needs its block panel
        // inactive, because the restart button is tapped next.
        _player.ReadUntil(() => Scenes.FindAll<TileMapGame.GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf), "the game over");
        var popup = Scenes.FindAll<TileMapGame.GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/quarters/kaname-game-over.png");
        Assert.Equal("いくつもの灯りが、かなめを取り囲んだ。", popup._description!.Text);
        _game.App.TapOn((Widget)popup._restartBtn.Node);
        _game.App.StepSeconds(4);
        _game.Tap("閉じる");
        _player.ReadUntilPlay();
        Assert.Equal((80020, new Vector3(7.5f, 10.5f, 0)), (Play.PlayData.MapId, Position));
        Assert.False(Play.Stage.Enemy.EnemyList.IsActiveEnemy);

        // The continue has already put her at (7.5, 10.5), so zero cells are passed here, where
        // the first run took the default.
        _route.RunDownIntoTheCanteen(cellsBelowTheDoor: 0);
        _route.RunForTheBackDoor();
        _route.HideAndEnd();
    }

    [Fact]
    public void Kanames_signal_from_the_roof_is_answered_by_lamps_that_chase_her_down_into_hiding_and_her_ending()
    {
        GoHomeAfterTheFirstDownload();
        _route.StartFromHome();
        _route.Run();

        Assert.Contains(EndingService.I.PlayerEndings, static ending => ending.EndingId == 4 && ending.IsClear);
        Assert.True(ChapterService.I.IsClear(801));
        Assert.Equal(2, Play.Model!.Player.CharaId);
    }

    // Her part is offered once the first download is done, which the main part's first play brings; then home again.
    private void GoHomeAfterTheFirstDownload()
    {
        _player.StartNewGame();
        _game.App.TapOn((Widget)TileMapGame.UIController.I.Footer.MenuBtn.Node);
        _game.WaitUntil(() => _game.CanTap("タイトルへ"));
        _game.Tap("タイトルへ");
        _game.App.StepSeconds(0.5f);
        // Leaving play has to be confirmed, and the greetings at home have to be passed before the
        // route can start from there.
        _game.Tap(WordService.GetWord("popup_ingame_retire_yes"));
        _game.PassTheGreetings();
    }
}
