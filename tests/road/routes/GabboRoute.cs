using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The ガッボ mode played by input, from its first room to its clear: the 紫魔 stuck in its bucket, the boiler lit by its
/// valves from the clues of its plate and its pipes, the soap fetched across the frozen pond, the chase it wakes and the
/// well it is escaped in, and the soap used on the bucket.
/// </summary>
public sealed class GabboRoute(GameHost game, RoadPlayer player)
{
    public const int Bathhouse = 61010;
    public const int BoilerRoom = 61020;
    public const int Yard = 61030;

    private const int Soap = 52;

    /// <summary>From the start of the mode, once its first panel shows, to the clear; pictures go under <paramref name="pictures"/>.</summary>
    public void Play(string pictures)
    {
        MeetTheBucket(pictures);
        LightTheBoiler(pictures);
        CrossThePond(pictures);
        HideInTheWell(pictures);
        SoapTheBucket(pictures);
    }

    /// <summary>From the start of the mode to the 紫魔 rung in its bucket, a step below it.</summary>
    public void MeetTheBucket(string pictures)
    {
        player.WaitForPage();
        game.TakePicture($"{pictures}/opening.png");
        player.ReadUntilPlay();
        Assert.Equal(Bathhouse, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{pictures}/bathhouse.png");

        // The 紫魔 rings in its bucket.
        player.Walk(Key.Up, 1);
        player.Walk(Key.Left, 1);
        player.Touch(Key.Up);
        player.WaitForPage();
        game.TakePicture($"{pictures}/bucket.png");
        player.ReadUntilPlay();
    }

    /// <summary>Up to the boiler room and back: the boiler lit by its valves as its plate and its pipes say.</summary>
    public void LightTheBoiler(string pictures)
    {
        // Up to the boiler room: its plate, its three pipes, and the valves set as they say.
        player.Walk(Key.Right, 5);
        player.Walk(Key.Up, 4);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(BoilerRoom, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{pictures}/boiler-room.png");
        player.Walk(Key.Up, 1);
        player.Walk(Key.Left, 4);
        player.Touch(Key.Up);
        player.WaitForPage();
        game.TakePicture($"{pictures}/boiler-plate.png");
        player.ReadUntilPlay();
        player.Walk(Key.Left, 2);
        player.Walk(Key.Up, 3);
        player.Walk(Key.Left, 1);
        foreach (var pipe in (ReadOnlySpan<string>)["red", "blue", "yellow"])
        {
            player.Touch(Key.Up);
            player.WaitForPage();
            game.TakePicture($"{pictures}/pipe-{pipe}.png");
            player.ReadUntilPlay();
            player.Walk(Key.Right, 2);
        }

        player.Touch(Key.Up);
        var valves = player.ReadUntilPuzzle();
        game.TakePicture($"{pictures}/valves.png");
        player.TapControl(valves, "red");
        player.TapControl(valves, "yellow");
        game.TakePicture($"{pictures}/valves-set.png");
        game.Tap("閉じる");
        player.WaitForPage();
        game.TakePicture($"{pictures}/boiler-lit.png");
        player.ReadUntilPlay();

        // Back through the bathhouse, its tub steaming now, and out to the back yard.
        player.Walk(Key.Down, 3);
        player.Walk(Key.Right, 1);
        player.Walk(Key.Down, 1);
        game.Press(Key.Down);
        player.ReadUntilPlay();
        Assert.Equal(Bathhouse, RoadPlayer.Play.PlayData.MapId);
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 1);
        player.Touch(Key.Left);
        player.ReadUntilPlay();
        game.TakePicture($"{pictures}/bathhouse-hot.png");
        player.Walk(Key.Down, 3);
        player.Walk(Key.Left, 3);
    }

    /// <summary>Out to the back yard, across the frozen pond to the soap by the shed, and back to the door.</summary>
    public void CrossThePond(string pictures)
    {
        GoOutToTheYard(pictures);

        // Across the pond: in at its east end, one slide west to the rock, and down through the gap to the shed.
        player.Walk(Key.Down, 2);
        player.Walk(Key.Right, 8);
        game.TakePicture($"{pictures}/yard.png");
        player.Slide(Key.Down, Key.Left, Key.Down);
        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 2);
        player.Touch(Key.Down);
        player.ReadUntilPlay();
        Assert.Equal(1, Held(Soap));
        game.TakePicture($"{pictures}/soap-taken.png");

        // Back across the pond, the same way up, to the yard's door.
        player.Walk(Key.Right, 2);
        player.Walk(Key.Up, 1);
        player.Slide(Key.Up, Key.Right, Key.Up);
        player.Walk(Key.Left, 8);
        player.Walk(Key.Up, 2);
    }

    /// <summary>From the bathhouse's duckboard, two steps above its yard door, out into the back yard.</summary>
    public void GoOutToTheYard(string pictures)
    {
        player.Walk(Key.Down, 2);
        game.Press(Key.Down);
        player.WaitForPage();
        game.TakePicture($"{pictures}/yard-arrival.png");
        player.ReadUntilPlay();
        Assert.Equal(Yard, RoadPlayer.Play.PlayData.MapId);
    }

    /// <summary>Into the bathhouse with the soap, where the boots wake the 紫魔: out again and into the well by the door.</summary>
    public void HideInTheWell(string pictures)
    {
        game.Press(Key.Up);
        player.WaitForPage();
        game.TakePicture($"{pictures}/bathhouse-chase.png");
        player.ReadUntilPlay();
        Assert.True(RoadPlayer.Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        game.TakePicture($"{pictures}/bathhouse-chased.png");
        game.Press(Key.Down);
        game.WaitUntil(() => RoadPlayer.Play.PlayData.MapId == Yard && IsPlaying, frames: 300);
        player.Walk(Key.Right, 1);
        player.Touch(Key.Right);
        game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        game.App.StepSeconds(1);
        game.TakePicture($"{pictures}/well.png");
        player.WaitForPage();
        game.TakePicture($"{pictures}/well-got-away.png");
        player.ReadUntilPlay();
        Assert.False(RoadPlayer.Play.Stage.Enemy.EnemyList.IsActiveEnemy);
    }

    /// <summary>Back into the bathhouse, and the soap in hot water on the bucket, to the clear.</summary>
    public void SoapTheBucket(string pictures)
    {
        // The soap, in hot water, on the bucket.
        player.Walk(Key.Left, 1);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(Bathhouse, RoadPlayer.Play.PlayData.MapId);
        player.Walk(Key.Up, 2);
        player.Walk(Key.Left, 1);
        player.Face(Key.Up);
        player.Use(player.OpenItem("石けん"));
        player.WaitForPage();
        game.Press(Key.Space);
        player.WaitForPage();
        game.TakePicture($"{pictures}/bucket-off.png");
        player.ReadUntilClear();
    }
}
