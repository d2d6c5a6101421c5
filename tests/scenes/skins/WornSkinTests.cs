/*
 * Chooses a player skin and a monster skin through the services at home, starts a new game and
 * lets the monster catch the player at the lockers. Along that path the test reads texture names
 * from the player, the monster, the locker cut-in and the game over popup. The steps follow the
 * course of play, so each relies on the state the previous one left.
 */
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>The skins a player has chosen at home, worn in the shipped game: by the player, by the monster and by its pictures.</summary>
public sealed class WornSkinTests : IDisposable
{
    /// <summary>
    /// These are skin ids of the shipped rows, not those of SkinRows, which this test does not add.
    /// </summary>
    private const int Raincoat = 2;
    private const int LanternBearer = 6;

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field such as _game.
    /// </summary>
    public WornSkinTests() => _player = new RoadPlayer(_game) { Pictures = "road/skins" };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_chosen_skins_are_worn_in_play_and_the_monster_shows_its_own_picture_in_the_locker_and_the_game_over()
    {
        _game.GoHome();
        CharaService.I.UnlockSkin(Raincoat);
        CharaService.I.SetSelfSkin(Raincoat);
        EnemyService.I.UnlockSkin(LanternBearer);
        EnemyService.I.SetSelfEnemySkin(LanternBearer);

        _player.StartNewGameFromHome();
        _game.TakePicture("road/skins/hall.png");
        Assert.Equal("chara_01_02_00_m", SheetOf(Play.Stage.Player._charaView.GetAnim(PlayerAnimType.None)));

        // The monster follows into the locker room wearing the chosen skin, and finds the player hiding there.
        _player.TakeTheKey();
        _player.OpenTheOffice();
        _player.RunFromTheLogbookToTheLockers();
        // The monster's view is read only once it has started to appear; the wait gives up after
        // 300 frames.
        _game.WaitUntil(() => Play.Model!.Enemy.State.CurrentValue == EnemyState.Appear, frames: 300);
        _game.App.Step(6);
        _game.TakePicture("road/skins/locker-room.png");
        var monster = Assert.Single(Play.Stage.Enemy.EnemyList.ObjectList);
        Assert.Equal("enemy_06", SheetOf(monster.View));

        _player.Touch(Key.Up);
        _game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        _game.App.StepSeconds(5);
        _game.TakePicture("road/skins/locker-death-cut-in.png");
        var cutIn = Scenes.FindAll<HideableEffectView>().Single(static view => view.Node.IsActive);
        Assert.Equal((HIDEABLE_ANIM.OPEN_DEATH, "Enemy_06"), (cutIn.CurrentAnimStateName, cutIn._img?.Sprite?.Texture.Name));

        // The popup exists before it is ready, so the wait also asks for its blocking panel to be
        // gone.
        _game.WaitUntil(() => Scenes.FindAll<GameOverPopup>().Any(static popup => !popup.IsDestroyed && !popup._blockPanel.ActiveSelf), frames: 900);
        var popup = Scenes.FindAll<GameOverPopup>().Single(static popup => !popup.IsDestroyed);
        _game.App.StepSeconds(1);
        _game.TakePicture("road/skins/locker-game-over.png");
        Assert.Equal("Enemy_06", popup.BgAnim?._img?.Sprite?.Texture.Name);
        Assert.Equal("あおいは、カンテラ持ちの紫魔の灯りに呑まれた。", popup._description!.Text);
    }

    /// <summary>
    /// A missing view, renderer or sprite gives null, so the comparison fails instead of throwing.
    /// </summary>
    private static string? SheetOf(Node? view) => view?.Get<SpriteRenderer>()?.Sprite?.Texture.Name;
}
