using System.Globalization;
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace Vorlane;

/// <summary>
/// Chooses which of the current map's events answers an interaction. Each look-up filters the map's event rows and
/// takes the lowest priority, the row standing first in the document on ties. The flag condition is always the last
/// test and is made for every row that passed the others, since testing a flag the game has never set registers it.
/// Without a current map no event answers.
/// </summary>
public sealed class MapEventService : Singleton<MapEventService>
{
    /// <summary>The current map's event rows; empty while there is no current map.</summary>
    public IReadOnlyList<MapEventDTO> MapEvents => MapService.I.CurrentMap?.EventDatas ?? [];

    /// <summary>
    /// The current map's event of a kind and id that applies to the player's facing and state and whose flag condition
    /// holds; none for an id of 0 or less.
    /// </summary>
    public MapEventDTO? GetEvent(MapEventType type, int eventId, Direction dir, PlayerState state)
    {
        if (eventId <= 0 || MapService.I.CurrentMap is not { } map)
        {
            return null;
        }

        var kind = type.ToString();
        MapEventDTO? chosen = null;
        foreach (var row in map.EventDatas)
        {
            if (row.MapId == map.MapId && row.EvType == kind && row.EvId == eventId && Convert.IsContainDir(dir, row.PlayerDir)
                && Convert.Str2PlayerState(row.PlayerState) == state && FlagService.I.CheckFlag(row))
            {
                chosen = Lower(chosen, row);
            }
        }

        return chosen;
    }

    /// <summary>The event that a tool's use runs where the player stands: in the area object <paramref name="areaId"/>, or anywhere.</summary>
    public MapEventDTO? GetToolEventData(ToolDTO tool, Direction dir, int areaId) => GetTool(tool.EventId, dir, areaId);

    /// <summary>The event that a touch on a tool's close-up runs where the player stands.</summary>
    public MapEventDTO? GetToolDetailEventData(ToolDetailDTO tool, Direction dir, int trapId) => GetTool(tool.TouchEventId, dir, trapId);

    /// <summary>The event that runs when a countdown ends.</summary>
    public MapEventDTO? GetTimeOutEventData(int eventId)
    {
        if (MapService.I.CurrentMap is not { } map)
        {
            return null;
        }

        MapEventDTO? chosen = null;
        foreach (var row in map.EventDatas)
        {
            if (row.MapId == map.MapId && row.EvType == nameof(MapEventType.TimeOut) && row.EvId == eventId && FlagService.I.CheckFlag(row))
            {
                chosen = Lower(chosen, row);
            }
        }

        return chosen;
    }

    /// <summary>
    /// How the shown map sets up its objects: for each object, named by its kind and id, the placement of lowest priority
    /// among those whose flag condition holds, in the order in which the objects first appear. The current map is the
    /// one shown, so <paramref name="mapId"/> is not consulted.
    /// </summary>
    public IEnumerable<ObjectPlaceEventData> GetObjectPlaceEventDatas(int mapId)
    {
        var chosen = new List<MapEventDTO>();
        var groups = new Dictionary<(string ObjectId, string ObjectType), int>();
        foreach (var row in MapEvents)
        {
            if (row.EvType != nameof(MapEventType.Place) || !FlagService.I.CheckFlag(row))
            {
                continue;
            }

            if (!groups.TryGetValue((row.Val02, row.Val01), out var group))
            {
                groups.Add((row.Val02, row.Val01), chosen.Count);
                chosen.Add(row);
            }
            else if (row.Priority < chosen[group].Priority)
            {
                chosen[group] = row;
            }
        }

        foreach (var row in chosen)
        {
            if (ObjectPlaceEventData.FromRow(row) is { } place)
            {
                yield return place;
            }
        }
    }

    // Tool rows have no map-id, state or id guard, and name one facing or "None" as a whole text, not as a list.
    private static MapEventDTO? GetTool(int eventId, Direction dir, int areaId)
    {
        var area = areaId.ToString(CultureInfo.InvariantCulture);
        var facing = dir.ToString();
        MapEventDTO? chosen = null;
        foreach (var row in MapService.I.CurrentMap?.EventDatas ?? [])
        {
            if (row.EvType == nameof(MapEventType.Tool) && row.EvId == eventId && (row.Val01 == area || row.Val01 == "0")
                && (row.PlayerDir == nameof(Direction.None) || row.PlayerDir == facing) && FlagService.I.CheckFlag(row))
            {
                chosen = Lower(chosen, row);
            }
        }

        return chosen;
    }

    // A strict comparison keeps the earlier row on ties, as a stable sort by priority would.
    private static MapEventDTO Lower(MapEventDTO? chosen, MapEventDTO row) => chosen is null || row.Priority < chosen.Priority ? row : chosen;
}
