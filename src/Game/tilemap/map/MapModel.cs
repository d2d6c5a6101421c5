using NQ.Database;

namespace TileMapGame;

/// <summary>One loaded map: its master row, its instance and the object, event and script rows of its document.</summary>
public sealed class MapModel : ILoadedMap
{
    public MapModel(int mapId) => throw new NotImplementedException();

    public int MapId => throw new NotImplementedException();

    public MapDTO Data => throw new NotImplementedException();

    public MapVM? VM { get; set; }

    public IReadOnlyList<MapObjectDTO> ObjectDatas => throw new NotImplementedException();

    public IReadOnlyList<MapEventDTO> EventDatas => throw new NotImplementedException();

    public IReadOnlyList<ScenarioDTO> ScenarioDatas => throw new NotImplementedException();
}
