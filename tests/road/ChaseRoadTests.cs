using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The shipped game from the office's logbook into the first chase, the hiding places and a death, played by input.</summary>
public sealed class ChaseRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public ChaseRoadTests() => _player = new RoadPlayer(_game) { Pictures = "road/chase" };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hiding_in_the_locker_once_the_monster_stands_in_the_room_kills_on_the_Normal_level()
    {
        RunFromTheLogbookToTheLockers();
        _game.WaitUntil(() => Play.Model!.Enemy.State.CurrentValue == EnemyState.Appear, frames: 300);
        _player.Touch(Key.Up);
        _game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        _game.App.StepSeconds(5);
        _game.TakePicture("road/chase/locker-death-cut-in.png");
        _game.WaitUntil(() => Scenes.FindAll<GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf), frames: 900);
        var popup = Scenes.FindAll<GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/chase/locker-game-over.png");
        Assert.True(popup.BgAnim?._img?.Enabled);
        Assert.Equal("あおいは、紫魔の灯りに呑まれた。", popup._description!.Text);

        // A continue starts the chase again in the corridor, so the locker is no way round it.
        _game.App.TapOn((Widget)popup._restartBtn.Node);
        _game.App.StepSeconds(4);
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 900);
        Assert.Equal(10020, Play.PlayData.MapId);
        Assert.Equal(EnemyState.Appear, Play.Model!.Enemy.State.CurrentValue);
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
    }

    private void RunFromTheLogbookToTheLockers()
    {
        _player.StartNewGame();
        _player.TakeTheKey();
        _player.OpenTheOffice();
        _player.RunFromTheLogbookToTheLockers();
    }

    [Fact]
    public void Hiding_where_the_searchers_chaser_stands_kills_with_its_picture_and_a_paid_continue_starts_again_in_the_staff_quarters()
    {
        _player.StartNewGame();
        _player.Enter(10050, 1, (1002, 2), (1003, 1), (1005, 1), (1006, 2));
        _game.App.StepSeconds(0.5f);
        _game.TakePicture("road/chase/staff-quarters-searcher.png");

        // Up the west wall and into the row that the searcher's lamp sweeps when it looks west.
        _player.Walk(Key.Up, 4);
        _player.Walk(Key.Right, 2);
        _game.WaitUntil(() => !IsPlaying, frames: 600);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/chase/staff-quarters-seen.png");
        _player.ReadUntilPlay();
        _player.Walk(Key.Up, 3);
        _player.Walk(Key.Left, 1);
        _game.Press(Key.Up);
        _player.ReadUntilPlay();
        Assert.Equal(10060, Play.PlayData.MapId);

        // The closet is two steps away; the monster comes through the door first.
        _player.Walk(Key.Left, 2);
        _game.Press(Key.Up);
        _game.WaitUntil(() => Play.Model!.Enemy.State.CurrentValue == EnemyState.Appear, frames: 300);
        _game.Press(Key.Space);
        _game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        for (var shot = 1; shot <= 6; shot++)
        {
            _game.App.StepSeconds(0.8f);
            _game.TakePicture($"road/chase/closet-death-cut-in-{shot}.png");
        }

        _game.WaitUntil(() => Scenes.FindAll<GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf), frames: 900);
        var popup = Scenes.FindAll<GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/chase/game-over.png");
        Assert.True(popup.BgAnim?._img?.Enabled);
        Assert.Contains("灰霧の紫魔", popup._description!.Text, StringComparison.Ordinal);

        _game.App.TapOn((Widget)popup._restartBtn.Node);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/chase/continue.png");
        _game.App.StepSeconds(3);
        _game.Tap("閉じる");
        _game.WaitUntil(() => IsPlaying, frames: 900);
        _game.TakePicture("road/chase/continued.png");
        Assert.Equal((10050, new Vector3(2.5f, 1.5f, 0), Direction.Up), (Play.PlayData.MapId, Position, Play.Stage.Player.Orientation));
        Assert.True(Play.Stage.Enemy.EnemyList.IsSearching);
    }
}
