using System.Globalization;
using System.Text.Json;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>One loaded map: its master row, its instance and the object, event and script rows of its document.</summary>
public sealed class MapModel : ILoadedMap
{
    private readonly MapObjectDAO _mapObject = new();
    private readonly MapEventDAO _mapEvent = new();
    private readonly ScenarioDAO _scenario = new();

    /// <summary>Reads the map's master row and its document "Json/Map/&lt;id&gt;".</summary>
    public MapModel(int mapId)
    {
        MapId = mapId;
        if (MapService.I.GetMap(mapId) is { } row)
        {
            Data = row;
        }
        else
        {
            Log.Error($"Map {mapId} has no master row.");
            Data = new MapDTO { MapId = mapId };
        }

        var path = ResourceData.MapJson + "/" + mapId.ToString(CultureInfo.InvariantCulture);
        if (GL.LoadTextAsset(path, GL.GetLoadType(path)) is not { } text)
        {
            Log.Error($"Map {mapId} has no document at {path}.");
            return;
        }

        try
        {
            using var document = JsonDocument.Parse(text.Bytes);
            if (!document.RootElement.TryGetProperty("gameMaster", out var gameMaster))
            {
                Log.Error($"The document of map {mapId} has no gameMaster.");
                return;
            }

            _mapObject.CacheFromJson(gameMaster);
            _mapEvent.CacheFromJson(gameMaster);
            _scenario.CacheFromJson(gameMaster);
        }
        catch (JsonException e)
        {
            Log.Error($"The document of map {mapId} is malformed", e);
        }
    }

    public int MapId { get; }

    public MapDTO Data { get; }

    public MapVM? VM { get; set; }

    /// <summary>Whether the map is the one shown; only changes are announced.</summary>
    public ReactiveProperty<bool> Visible { get; } = new(false);

    public IReadOnlyList<MapObjectDTO> ObjectDatas => _mapObject.Cache;

    public IReadOnlyList<MapEventDTO> EventDatas => _mapEvent.Cache;

    public IReadOnlyList<ScenarioDTO> ScenarioDatas => _scenario.Cache;

    /// <summary>How the map's objects are set up each time the map is entered.</summary>
    public IEnumerable<ObjectPlaceEventData> GetObjectPlaceEvents() => MapEventService.I.GetObjectPlaceEventDatas(MapId);
}
