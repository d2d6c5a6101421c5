using NQ.Database;

namespace Vorlane;

/// <summary>The master rows of maps and of the animations that map objects play.</summary>
public sealed partial class MapService : Singleton<MapService>
{
    /// <summary>The map-object animation of that name, or none.</summary>
    public static MapObjAnimDTO? GetMapObjAnim(string name)
    {
        foreach (var row in GM.M.InGame.MapObjAnim.Cache)
        {
            if (row.Name == name)
            {
                return row;
            }
        }

        return null;
    }
}
