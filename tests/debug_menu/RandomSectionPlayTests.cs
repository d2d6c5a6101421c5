using NQDebugMenu;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// The seeded random player in each section of the station, reached as <c>--map</c> reaches it: it must never cause a
/// logged error nor reach a state that no input leaves.
/// </summary>
[Trait("Run", "Endurance")]
public sealed class RandomSectionPlayTests
{
    // The opening, then each section's first room and the rooms that play differently within it.
    public static readonly TheoryData<int> Sections = [10010, 10030, 10050, 10052, 10060, 10062, 10070, 10072, 10080, 10081, 10090];

    [Theory]
    [MemberData(nameof(Sections))]
    public void Random_input_in_a_section_logs_no_error_and_never_sticks(int mapId)
    {
        using var game = GameHost.Launch(new MapLaunch(mapId));
        game.WaitUntil(() => StageController.Existing?.Map.CurrentMap is { } map && map.MapId == mapId, frames: 1800);

        var player = new RandomPlayer(game, Endurance.Seed(mapId), $"map {mapId}");
        Endurance.Play(game, player, $"map-{mapId}");
    }
}
