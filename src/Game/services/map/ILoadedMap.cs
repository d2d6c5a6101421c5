using NQ.Database;

namespace Vorlane;

/// <summary>One map that tile-map play has loaded: its id and the object, event and script rows of its document, in document order.</summary>
public interface ILoadedMap
{
    int MapId { get; }

    IReadOnlyList<MapObjectDTO> ObjectDatas { get; }

    IReadOnlyList<MapEventDTO> EventDatas { get; }

    IReadOnlyList<ScenarioDTO> ScenarioDatas { get; }
}
