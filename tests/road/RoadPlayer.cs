using TileMapGame;

namespace Vorlane.Tests;

/// <summary>Plays the shipped game by input, as the roads do: a new game under a typed name, steps, reading and waiting.</summary>
public sealed class RoadPlayer(GameHost game) : HeadlessPlayer(game)
{
    /// <summary>Where the opening and the first chase leave the story: the key taken, the office read, the staff quarters open.</summary>
    public static readonly (int, int)[] AfterTheFirstChase = [(1002, 2), (1003, 1), (1005, 1), (1006, 2)];

    private readonly GameHost _game = game;

    // Declared again here, since the roads take them in with `using static`, which does not reach a base's members.
    public static new TileMapGameController Play => HeadlessPlayer.Play;

    public static new Vector3 Position => HeadlessPlayer.Position;

    public static new bool IsPlaying => HeadlessPlayer.IsPlaying;

    public static new int Held(int toolId) => HeadlessPlayer.Held(toolId);

    public static new string Reading() => HeadlessPlayer.Reading();

    /// <summary>
    /// From play in the hall to the office that the opening leaves open (the key taken, the office unlocked), the logbook
    /// read, and on through the corridor with the monster behind into the locker room, a step below the locker. Pictures
    /// are taken under <paramref name="pictures"/>.
    /// </summary>
    public void RunFromTheLogbookToTheLockers(string pictures)
    {
        Enter(10030, 1, (1002, 2), (1005, 1));
        Walk(Key.Up, 3);
        Walk(Key.Left, 3);
        Touch(Key.Up);
        ReadUntilPlay();
        _game.TakePicture($"{pictures}/logbook-read.png");

        Walk(Key.Right, 3);
        Walk(Key.Down, 3);
        _game.Press(Key.Down);
        ReadUntilPlay();
        Assert.Equal(10020, Play.PlayData.MapId);
        Assert.True(Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        _game.TakePicture($"{pictures}/corridor-chase.png");

        // Along the corridor to the locker room, and into the locker before the monster comes through the door.
        Walk(Key.Right, 7);
        _game.TakePicture($"{pictures}/corridor-chased.png");
        _game.Press(Key.Up);
        _game.WaitUntil(() => Play.PlayData.MapId == 10040 && IsPlaying, frames: 300);
        Walk(Key.Left, 2);
        Walk(Key.Up, 1);
    }
}
