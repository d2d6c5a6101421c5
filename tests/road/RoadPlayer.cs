using TileMapGame;

namespace Vorlane.Tests;

/// <summary>Plays the shipped game by input, as the roads do, and takes pictures of the roads' moments.</summary>
public sealed partial class RoadPlayer(GameHost game) : HeadlessPlayer(game)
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

    /// <summary>The folder under artifacts/pictures where the roads take pictures of their moments; none while null.</summary>
    public string? Pictures { get; set; }

    protected override void AtMoment(string moment)
    {
        if (Pictures is { } folder)
        {
            _game.TakePicture($"{folder}/{moment}.png");
        }
    }
}
