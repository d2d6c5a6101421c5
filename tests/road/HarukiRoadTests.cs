using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>晴樹's part played by input from home: its rooms, the yard's battle, its clear, and a death in the yard.</summary>
public sealed class HarukiRoadTests : IDisposable
{
    private const string YardTitle = "露場の三つの影";

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;
    private readonly HarukiRoute _route;

    public HarukiRoadTests()
    {
        _player = new RoadPlayer(_game);
        _route = new HarukiRoute(_game, _player);

        // The other parts are offered once the first download is in, which the main story's prologue brings.
        _player.StartNewGame();
        _player.QuitToHome();
    }

    public void Dispose() => _game.Dispose();

    private static bool GameOverShown() =>
        Scenes.FindAll<GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf);

    [Fact]
    public void Haruki_takes_the_battery_opens_the_lodge_by_the_yard_s_plan_outruns_the_three_shapes_and_the_yard_s_bonus_battle_is_bought_with_the_welcome_gift()
    {
        _route.PlayToTheYard();
        _route.RunTheYard();

        var popup = Scenes.FindAll<GameClearPopup>().Single(static popup => !popup.IsDestroyed);
        Assert.True(popup.Node.IsActive);
        Assert.True(ChapterService.I.IsClear(701));
        Assert.Contains(EndingService.I.PlayerEndings, static ending => ending.EndingId == 7 && ending.IsClear);

        // Survived in the story, the yard is offered in the bonus mode for the welcome gift's 100 紫貨, and run again.
        _game.LeavePlayForHome(GameClearPopupTemplate.HomeText);
        var bonus = new BonusRoute(_game);
        bonus.Open();
        Assert.Equal(100, CoinService.I.Coin.CurrentValue);
        bonus.Unlock(YardTitle);
        Assert.Equal(0, CoinService.I.Coin.CurrentValue);
        bonus.Start(YardTitle, HarukiRoute.Yard);
        Assert.Equal([11], Play.Model!.Enemy.CurrentEnemyIds);
        _route.RunToTheGate();
        Assert.Equal($"「{YardTitle}」クリア!!\n初回クリア報酬の50紫貨を受け取りました", bonus.Clear("road/pump/haruki/bonus-clear.png"));
        Assert.Equal((50, 1), (CoinService.I.Coin.CurrentValue, BonusModeService.I.GetPlayerBonusBoss(HarukiRoute.YardBattle)!.ClearCount));
    }

    [Fact]
    public void Caught_in_the_yard_a_continue_starts_the_battle_again_from_the_lodge_s_door_with_one_shape()
    {
        _route.PlayToTheYard();
        _player.Walk(Key.Left, 8);
        _player.Walk(Key.Up, 3);
        _player.ReadUntilPlay();
        Assert.Equal(2, Play.Model!.Enemy.CurrentEnemyIds.Count);

        // Standing still, the shapes close in; the game over may come behind an advertisement, which is closed first.
        _game.WaitUntil(() => !IsPlaying, frames: 900);
        _game.WaitUntil(() => GameOverShown() || _game.CanTap("閉じる"), frames: 900);
        if (!GameOverShown())
        {
            _game.Tap("閉じる");
            _game.WaitUntil(GameOverShown, frames: 900);
        }

        var popup = Scenes.FindAll<GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/pump/haruki/yard-game-over.png");
        Assert.Contains("霧の影", popup._description!.Text, StringComparison.Ordinal);

        _game.App.TapOn((Widget)popup._restartBtn.Node);
        _game.App.StepSeconds(4);
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 900);
        Assert.Equal((HarukiRoute.Yard, new Vector3(10.5f, 2.5f, 0)), (Play.PlayData.MapId, Position));
        Assert.Equal([11], Play.Model!.Enemy.CurrentEnemyIds);
        Assert.True(Play.Model.IsBossBattle);

        // The battle runs again as it did: the shapes rise at the same places, and the gate still wins it.
        _route.RunToTheGate();
    }
}
