namespace Vorlane.Bench;

/// <summary>
/// The chase's logic on the generated 100 × 100 map with 2,000 objects, against the same on the 20 × 20 map with as
/// many objects for its size: what the game does each frame must not grow with the map.
/// </summary>
public static class BigMapLine
{
    public static IEnumerable<Line> Measure(GameInPlay play)
    {
        var small = Logic(play, GeneratedMaps.Small);
        var big = Logic(play, GeneratedMaps.Big);
        play.ChangeMap(GameInPlay.Hall, 1);
        yield return new Line("the chase's logic, 100 × 100 map with 2,000 objects (mean)", Timing.Ms(big), Timing.Ms(small),
            "≤ 1.5 × 20 × 20 map", big <= 1.5 * small, $"{big / small:F2} ×");
    }

    private static double Logic(GameInPlay play, int mapId)
    {
        play.ChangeMap(mapId, 0, GeneratedMaps.PlayerAt);
        return PlayLines.ChaseLogic(play, GeneratedMaps.PlayerAt);
    }
}
