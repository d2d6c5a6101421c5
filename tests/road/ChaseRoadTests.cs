using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The shipped game from the office's logbook into the first chase, the hiding places and a death, played by input.</summary>
public sealed class ChaseRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public ChaseRoadTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_logbook_sets_the_monster_on_the_corridor_the_locker_hides_the_player_and_the_staff_quarters_open()
    {
        _player.StartNewGame();
        // Where the opening leaves the player: the key taken and the office unlocked.
        _player.Enter(10030, 1, (1002, 2), (1005, 1));
        _player.Walk(Key.Up, 3);
        _player.Walk(Key.Left, 3);
        _player.Touch(Key.Up);
        _player.ReadUntilPlay();
        _game.TakePicture("road/chase/logbook-read.png");

        _player.Walk(Key.Right, 3);
        _player.Walk(Key.Down, 3);
        _game.Press(Key.Down);
        _player.ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        _game.TakePicture("road/chase/corridor-chase.png");

        // Along the corridor to the locker room, and into the locker before the monster comes through the door.
        _player.Walk(Key.Right, 7);
        _game.TakePicture("road/chase/corridor-chased.png");
        _game.Press(Key.Up);
        _game.WaitUntil(() => Play.PlayData.MapId == 10040 && IsPlaying, frames: 300);
        _player.Walk(Key.Left, 2);
        _player.Walk(Key.Up, 1);
        Assert.Equal(EnemyState.Coming, Play.Model!.Enemy.State.CurrentValue);
        _player.Touch(Key.Up);
        _game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/chase/locker-cut-in.png");
        _player.ReadUntilPlay();
        _game.TakePicture("road/chase/locker-got-away.png");
        Assert.False(Play.Stage.Enemy.EnemyList.IsActiveEnemy);

        // The staff quarters' door opens now.
        _player.Walk(Key.Down, 1);
        _player.Walk(Key.Right, 2);
        _game.Press(Key.Down);
        _player.ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        _player.Walk(Key.Left, 2);
        _game.Press(Key.Up);
        _player.ReadUntilPlay();
        Assert.Equal(10050, Play.PlayData.MapId);
        _game.TakePicture("road/chase/staff-quarters.png");
    }
}
