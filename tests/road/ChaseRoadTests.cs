/*
 * Plays the first chase through input alone and checks how the chosen level changes it. Both tests
 * run the same road to the lockers and wait until the monster has appeared before hiding, so the
 * level is what separates them: on Normal the locker means death, on Easy it saves the player. The
 * first test goes on through the game over popup to a continue.
 */
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The shipped game from the office's logbook into the first chase, the hiding places and a death, played by input.</summary>
public sealed class ChaseRoadTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    /// <summary>
    /// The player drives the host, so it is made here, after the host's field has been set.
    /// </summary>
    public ChaseRoadTests() => _player = new RoadPlayer(_game) { Pictures = "road/chase" };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hiding_in_the_locker_once_the_monster_stands_in_the_room_kills_on_the_Normal_level()
    {
        RunFromTheLogbookToTheLockers();
        _game.WaitUntil(() => Play.Model!.Enemy.State.CurrentValue == EnemyState.Appear, frames: 300);
        // Easy expects 2.4 instead, four fifths of this speed.
        Assert.Equal(3, Assert.Single(Play.Stage.Enemy.EnemyList.ObjectList).Speed);
        _player.Touch(Key.Up);
        _game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        _game.App.StepSeconds(5);
        _game.TakePicture("road/chase/locker-death-cut-in.png");
        // The popup exists before it can be used; its block panel has to be gone before the
        // restart button is tapped.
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
        // Not the lockers' room: the continue puts the player back on this map with the monster
        // already active.
        Assert.Equal(10020, Play.PlayData.MapId);
        Assert.Equal(EnemyState.Appear, Play.Model!.Enemy.State.CurrentValue);
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
    }

    [Fact]
    public void On_the_Easy_level_the_monster_is_slower_and_the_locker_hides_the_player_even_once_it_stands_in_the_room()
    {
        RunFromTheLogbookToTheLockers("やさしい");
        _game.WaitUntil(() => Play.Model!.Enemy.State.CurrentValue == EnemyState.Appear, frames: 300);
        Assert.Equal(2.4f, Assert.Single(Play.Stage.Enemy.EnemyList.ObjectList).Speed, 3);
        _player.HideFromTheFirstChase();
        // Survival shows in the next map and in flag 1006 standing at exactly phase 2.
        Assert.Equal((10040, true), (Play.PlayData.MapId, FlagService.I.CheckFlag(1006, 2, "equal")));
    }

    private void RunFromTheLogbookToTheLockers(string level = HeadlessPlayer.NormalLevel)
    {
        _player.StartNewGame(level);
        _player.TakeTheKey();
        _player.OpenTheOffice();
        _player.RunFromTheLogbookToTheLockers();
    }
}
