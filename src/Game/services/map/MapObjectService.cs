using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>The object rows of the current map, by which touched objects find what they lead to.</summary>
public sealed class MapObjectService : Singleton<MapObjectService>
{
    /// <summary>The current map's object rows in document order; empty while there is no current map.</summary>
    public IReadOnlyList<MapObjectDTO> MapObjs => MapService.I.CurrentMap?.ObjectDatas ?? [];

    /// <summary>The current map's row of an object, by its kind and id; none when the map has no such row.</summary>
    public MapObjectDTO? GetMapObject(MapObjectType objType, int objId)
    {
        if (MapService.I.CurrentMap is not { } map)
        {
            return null;
        }

        var kind = objType.ToString();
        foreach (var row in map.ObjectDatas)
        {
            if (row.MapId == map.MapId && row.ObjType == kind && row.ObjId == objId)
            {
                return row;
            }
        }

        return null;
    }
}
