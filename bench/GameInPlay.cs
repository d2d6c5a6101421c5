using System.Diagnostics;
using TileMapGame;

namespace Vorlane.Bench;

/// <summary>
/// The shipped game, headless on the built content, played by input from the title into the instrument hall, as a
/// player who has survived the first chase comes there: the hall's light mask, the footer, and on request the fog and
/// eight monsters chasing the player, brought in through the game's own enemy controller as a script brings them.
/// </summary>
public sealed class GameInPlay : IDisposable
{
    public const int Hall = 10060;
    public const int Archive = 10061;
    public const int Corridor = 10020;

    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Frame.Rate + 1);

    // The first chaser, then the ones that may join a chase under way, so that all eight come.
    private static readonly int[] Chasers = [1, 21, 22, 23, 24, 21, 22, 23];

    // Where the flags stand once the opening and its chase are over (the key taken, the office read, the quarters open),
    // and the hall's own searcher has been passed, so that no monster is in the hall until the chase brings them.
    private static readonly (int Flag, int Phase)[] AfterTheFirstChase = [(1002, 2), (1003, 1), (1005, 1), (1006, 2), (11, 1)];

    // The hall's far corner from its spawn point, so that the chase runs for seconds before it arrives.
    private static readonly Vector3 FarCorner = new(12.5f, 13.5f, 0);

    private readonly Vector3[] _cameFrom = new Vector3[Chasers.Length];

    public GameInPlay(string content)
    {
        App = new HeadlessApp(HeadlessApp.ServedFrom(content));
        Game = new HeadlessGame(App);
        Player = new HeadlessPlayer(Game);
        Game.StartTitle();
        Player.StartNewGame();
        foreach (var (flag, phase) in AfterTheFirstChase)
        {
            FlagService.I.NextPhase(flag, phase);
        }

        ChangeMap(Hall, 1);
    }

    public HeadlessApp App { get; }

    public HeadlessGame Game { get; }

    public HeadlessPlayer Player { get; }

    public static TileMapGameController Play => HeadlessPlayer.Play;

    /// <summary>Goes to a map as its exit would take the player there, reads what the room says, and answers the longest frame on the way.</summary>
    public double ChangeMap(int mapId, int exitId) => ChangeMap(mapId, exitId, Vector3.Zero);

    /// <summary>Goes to a map, at an exit or, with exit 0, at a point; answers the longest frame on the way.</summary>
    public double ChangeMap(int mapId, int exitId, Vector3 at)
    {
        // A routine's first step runs at once, so starting the change is timed as a frame of its own.
        var start = Stopwatch.GetTimestamp();
        var change = App.Start(Play.ChangeMap(mapId, exitId, at.X, at.Y));
        var longest = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        while (change.IsRunning)
        {
            longest = Math.Max(longest, TimedStep());
        }

        Player.ReadUntilPlay();
        if (Play.PlayData.MapId != mapId)
        {
            throw new InvalidOperationException($"The change to map {mapId} ended on {Play.PlayData.MapId}.");
        }

        return longest;
    }

    /// <summary>Loads the play scene again on the game being played, as a continue does, and waits until it plays.</summary>
    public void ReloadPlay()
    {
        var old = Play;
        App.Start(GS.I.Go(SceneName.InGame, isForce: true));
        App.StepUntil(() => TileMapGameController.I is { Model: not null } now && !ReferenceEquals(now, old), within: 900);
        Player.ReadUntilPlay();
    }

    /// <summary>
    /// Puts the player far from the map's spawn point, in the hall's far corner unless told where, lets the fog in, shows
    /// the footer, and brings the eight chasers in at the spawn point.
    /// </summary>
    public void StartTheChase(Vector3? playerAt = null)
    {
        if (Play.Stage.Enemy.EnemyList.ObjectList.Count > 0)
        {
            throw new InvalidOperationException("A monster is on the map before the chase.");
        }

        Play.Stage.Player.SetPosition(playerAt ?? FarCorner, Direction.Down);
        UIController.I.Effect.SetEffectPrefab("UI_Fog", true, LoadType.AssetBundle);
        for (var i = 0; i < Chasers.Length; i++)
        {
            Play.Stage.AddEnemy(Chasers[i], spawnId: 1, interval: 0, objId: 101 + i);
        }

        Step();

        // The play hides the footer bar while monsters are about; a script's footer command shows it all the same.
        UIController.I.SetFoceFooterInput(true);
        Step();
        var chasing = Play.Stage.Enemy.EnemyList.ObjectList.Count;
        if (chasing != Chasers.Length)
        {
            throw new InvalidOperationException(
                $"{chasing} monsters came of {Chasers.Length}.\n{string.Join('\n', App.LogLines.TakeLast(10))}");
        }

        for (var i = 0; i < chasing; i++)
        {
            _cameFrom[i] = Play.Stage.Enemy.EnemyList.ObjectList[i].Position;
        }
    }

    /// <summary>Takes the chasers away before they arrive, ends the chase and lifts the fog.</summary>
    /// <exception cref="InvalidOperationException">The chase caught the player, or no monster left the spawn point.</exception>
    public void EndTheChase()
    {
        if (!HeadlessPlayer.IsPlaying)
        {
            throw new InvalidOperationException("The chase reached the player before it was ended.");
        }

        var monsters = Play.Stage.Enemy.EnemyList.ObjectList;
        var moved = 0;
        for (var i = 0; i < monsters.Count; i++)
        {
            moved += Vector3.Distance(monsters[i].Position, _cameFrom[i]) >= 1 ? 1 : 0;
        }

        if (moved < Chasers.Length / 2)
        {
            throw new InvalidOperationException($"Only {moved} of {Chasers.Length} monsters left the spawn point: the chase did not run.");
        }

        Play.Stage.RemoveAllEnemy(isStopChase: true);
        UIController.I.Effect.SetEffectPrefab("UI_Fog", false, LoadType.AssetBundle);
        App.StepSeconds(2);
    }

    /// <summary>One frame of the game's logic, with no drawing.</summary>
    public void Step()
    {
        Web.Idle.Wait(App.NetworkPatience);
        App.Clock.Advance(FrameTime);
        Vorlane.Engine.App.Step();
    }

    /// <summary>
    /// One frame of logic, and answers its milliseconds. It waits for no transfer, as the frame loop does not, so that
    /// it allocates only what the game does.
    /// </summary>
    public double TimedStep()
    {
        App.Clock.Advance(FrameTime);
        var start = Stopwatch.GetTimestamp();
        Vorlane.Engine.App.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => Game.Dispose();
}
