using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The pump house's section played by input, from the section choice to the choice after 晴樹's rescue.</summary>
public sealed class PumpRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;
    private readonly PumpRoute _route;

    public PumpRoadTests()
    {
        _player = new RoadPlayer(_game);
        _route = new PumpRoute(_game, _player);

        _player.PlayOpening();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Haruki_is_freed_once_the_pump_house_s_own_three_fuses_are_found_and_the_monster_they_wake_is_hidden_from()
    {
        _route.Play();

        // The choice closed, the pump room's door out offers it again.
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 300);
        _player.Walk(Key.Down, 1);
        _game.Press(Key.Down);
        _game.WaitUntil(() => !Play.Stage.Player.IsMoving && Position.Y < 8, frames: 120);
        _player.Walk(Key.Down, 1);
        _player.Walk(Key.Left, 10);
        _player.Walk(Key.Down, 5);
        _player.Touch(Key.Down);
        Assert.Contains("ほかの場所へ向かおう", _player.WaitForReading());
        _player.ReadUntilSectionChoice("road/pump/way-back");
        Assert.Equal(PumpRoute.PumpRoom, Play.PlayData.MapId);
    }

    [Fact]
    public void Caught_by_the_monster_that_the_pump_wakes_a_continue_starts_it_again_at_the_door_with_the_player_at_the_fuse_box()
    {
        _route.Enter();
        _route.FindTheFuses();
        _route.PowerThePump();

        // Standing at the fuse box, the monster comes up the room; the game over may come behind an advertisement.
        _game.WaitUntil(() => !IsPlaying, frames: 900);
        _game.WaitUntil(() => GameOverShown() || _game.CanTap("閉じる"), frames: 900);
        if (!GameOverShown())
        {
            _game.Tap("閉じる");
            _game.WaitUntil(GameOverShown, frames: 900);
        }

        var popup = Scenes.FindAll<GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/pump/chase-game-over.png");
        _game.App.TapOn((Widget)popup._restartBtn.Node);
        _game.App.StepSeconds(4);
        _game.Tap("閉じる");
        _player.ReadUntilPlay();
        Assert.Equal((PumpRoute.PumpRoom, new Vector3(5.5f, 10.5f, 0), Direction.Up), (Play.PlayData.MapId, Position, Play.Stage.Player.Orientation));
        Assert.Equal(EnemyState.Appear, Play.Model!.Enemy.State.CurrentValue);

        // The locker saves the player as it did the first time.
        _route.HideFromTheMonster();
    }

    private static bool GameOverShown() =>
        Scenes.FindAll<GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf);
}
