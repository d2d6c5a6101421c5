using NQ.Database;

namespace Vorlane.Tests;

/// <summary>A loaded map made of fixture rows, each given the map's id unless it names another.</summary>
public sealed class TestMap : ILoadedMap
{
    public TestMap(int mapId, MapObjectDTO[] objects, MapEventDTO[] events, ScenarioDTO[] scripts)
    {
        MapId = mapId;
        foreach (var row in objects)
        {
            row.MapId = row.MapId == 0 ? mapId : row.MapId;
        }

        foreach (var row in events)
        {
            row.MapId = row.MapId == 0 ? mapId : row.MapId;
        }

        ObjectDatas = objects;
        EventDatas = events;
        ScenarioDatas = scripts;
    }

    public int MapId { get; }

    public IReadOnlyList<MapObjectDTO> ObjectDatas { get; }

    public IReadOnlyList<MapEventDTO> EventDatas { get; }

    public IReadOnlyList<ScenarioDTO> ScenarioDatas { get; }
}
