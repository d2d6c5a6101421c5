using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The ポメル mode played by input, from its first room to its clear: the letter on the kotatsu, the 紫魔 in the
/// storeroom and the closet it is escaped in, the matches and the firewood, the soot of a stove lit with its damper
/// shut, and the stove lit for the 紫魔.
/// </summary>
public sealed class PomeruRoute(GameHost game, RoadPlayer player)
{
    public const int DutyRoom = 60100;
    public const int Storeroom = 60110;
    public const int Canteen = 60120;

    /// <summary>From the start of the mode, once its first panel shows, to the clear; pictures go under <paramref name="pictures"/>.</summary>
    public void Play(string pictures)
    {
        ReadTheLetter(pictures);
        RunIntoTheStoreroom(pictures);
        HideInTheCloset(pictures);
        LightTheStove(pictures);
    }

    /// <summary>From the start of the mode to the letter read and the matches taken, a step below the door.</summary>
    public void ReadTheLetter(string pictures)
    {
        player.WaitForPage();
        game.TakePicture($"{pictures}/opening.png");
        player.ReadUntilPlay();
        Assert.Equal(DutyRoom, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{pictures}/duty-room.png");

        // The door is left till the letter is read.
        player.Walk(Key.Right, 3);
        player.Walk(Key.Up, 1);
        game.Press(Key.Up);
        player.WaitForPage();
        game.TakePicture($"{pictures}/door-before-the-letter.png");
        player.ReadUntilPlay();
        Assert.Equal(DutyRoom, RoadPlayer.Play.PlayData.MapId);

        // The letter on the kotatsu, and the sneeze from the storeroom.
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 3);
        player.Walk(Key.Down, 1);
        player.Touch(Key.Down);
        player.WaitForPage();
        game.TakePicture($"{pictures}/letter.png");
        player.ReadUntilPlay();

        // The matches from the shelf by the window.
        player.Walk(Key.Up, 2);
        player.Walk(Key.Left, 1);
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(1, Held(Matches));
        game.TakePicture($"{pictures}/matches-taken.png");
        player.Walk(Key.Down, 1);
        player.Walk(Key.Right, 4);
    }

    /// <summary>Into the storeroom, where the 紫魔 in the knitted cap comes at once.</summary>
    public void RunIntoTheStoreroom(string pictures)
    {
        player.Walk(Key.Up, 1);
        game.Press(Key.Up);
        player.WaitForPage();
        game.TakePicture($"{pictures}/storeroom-chase.png");
        player.ReadUntilPlay();
        Assert.Equal(Storeroom, RoadPlayer.Play.PlayData.MapId);
        Assert.True(RoadPlayer.Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        game.TakePicture($"{pictures}/storeroom-chased.png");
    }

    /// <summary>Back through the door and into the closet before the 紫魔 follows.</summary>
    public void HideInTheCloset(string pictures)
    {
        game.Press(Key.Down);
        game.WaitUntil(() => RoadPlayer.Play.PlayData.MapId == DutyRoom && IsPlaying, frames: 300);
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 2);
        player.Touch(Key.Up);
        game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        game.App.StepSeconds(1);
        game.TakePicture($"{pictures}/closet.png");
        player.WaitForPage();
        game.TakePicture($"{pictures}/closet-got-away.png");
        player.ReadUntilPlay();
        Assert.False(RoadPlayer.Play.Stage.Enemy.EnemyList.IsActiveEnemy);
    }

    /// <summary>From the closet to the clear: the firewood, the canteen, the soot, the damper and the fire.</summary>
    public void LightTheStove(string pictures)
    {
        // The firewood from the storeroom's box, and on through its far door to the canteen.
        player.Walk(Key.Right, 2);
        player.Walk(Key.Up, 1);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(Storeroom, RoadPlayer.Play.PlayData.MapId);
        player.Walk(Key.Up, 1);
        player.Walk(Key.Left, 2);
        player.Touch(Key.Left);
        player.ReadUntilPlay();
        Assert.Equal(1, Held(Firewood));
        game.TakePicture($"{pictures}/storeroom.png");
        player.Walk(Key.Up, 3);
        player.Walk(Key.Right, 5);
        player.Walk(Key.Up, 1);
        game.Press(Key.Up);
        player.WaitForPage();
        game.TakePicture($"{pictures}/canteen-arrival.png");
        player.ReadUntilPlay();
        Assert.Equal(Canteen, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{pictures}/canteen.png");

        // The keeper's note by the stove, half lost under soot.
        player.Walk(Key.Right, 2);
        player.Walk(Key.Up, 4);
        player.Walk(Key.Left, 1);
        player.Walk(Key.Up, 1);
        player.Touch(Key.Up);
        player.WaitForPage();
        game.TakePicture($"{pictures}/canteen-note.png");
        player.ReadUntilPlay();

        // The firewood into the stove, and a match with the damper still shut.
        player.Walk(Key.Down, 1);
        player.Walk(Key.Right, 1);
        player.Face(Key.Up);
        player.Use(player.OpenItem("薪"));
        player.ReadUntilPlay();
        Assert.Equal(0, Held(Firewood));
        player.Use(player.OpenItem("マッチ"));
        player.WaitForPage();
        game.TakePicture($"{pictures}/soot.png");
        player.ReadUntilPlay();

        // The damper opened, and the match again: the 紫魔 warms by the fire, and the mode is cleared.
        player.Walk(Key.Right, 2);
        player.Walk(Key.Up, 1);
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        game.TakePicture($"{pictures}/damper-open.png");

        // Touched again, the damper shuts, and once more it opens.
        player.Touch(Key.Up);
        Assert.Contains("また閉じた", player.WaitForReading());
        player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(Damper, 0, "equal"));
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(Damper, 1, "equal"));
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 2);
        player.Face(Key.Up);
        player.Use(player.OpenItem("マッチ"));
        player.WaitForPage();
        game.TakePicture($"{pictures}/fire.png");
        game.Press(Key.Space);
        player.WaitForPage();
        game.App.StepSeconds(2);
        game.TakePicture($"{pictures}/warm.png");
        player.ReadUntilClear();
    }

    private const int Firewood = 50;
    private const int Matches = 51;
    private const int Damper = 18005;
}
