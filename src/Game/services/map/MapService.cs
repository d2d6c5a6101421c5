using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The master rows of maps and of the animations that map objects play, the map's own entry event and the places where
/// the endings play. It also holds the stage of the running play, through which the services reach the current map.
/// </summary>
public sealed class MapService : Singleton<MapService>
{
    private const string EDKeyword = "ingame_ed_";

    /// <summary>The stage of the running play, set by play when its stage starts and cleared when it ends.</summary>
    public IPlayStage? Stage { get; set; }

    /// <summary>The map the player is on; null while no play shows one.</summary>
    public ILoadedMap? CurrentMap => Stage?.CurrentMap;

    public IReadOnlyList<MapDTO> Maps => GM.M.InGame.Map.Cache;

    public IReadOnlyList<MapObjAnimDTO> MapObjAnims => GM.M.InGame.MapObjAnim.Cache;

    public MapDTO? GetMap(int mapId) => GM.M.InGame.Map.Cache.Find(row => row.MapId == mapId);

    /// <summary>The maps that play keeps loaded together, in table order.</summary>
    public List<MapDTO> GetSameGroupMaps(int groupId) => GM.M.InGame.Map.Cache.FindAll(row => row.GroupId == groupId);

    /// <summary>The map-object animation of that name, or none.</summary>
    public MapObjAnimDTO? GetMapObjAnim(string name) => GM.M.InGame.MapObjAnim.Cache.Find(row => row.Name == name);

    /// <summary>The current map's own event, run after the player has entered it.</summary>
    public MapEventDTO? GetMapEvent() => MapEventService.I.GetEvent(MapEventType.Map, 1, Direction.None, PlayerState.None);

    /// <summary>The map where an ending plays.</summary>
    public int GetEDMapId(ED ed) => (int)ParamService.GetParam(EDKey(ed, "_map_id"));

    /// <summary>Where the player stands on the map of an ending.</summary>
    public Vector3 GetEDMapPlayerPos(ED ed) =>
        new(ParamService.GetParam(EDKey(ed, "_player_pos_x")), ParamService.GetParam(EDKey(ed, "_player_pos_y")), 0);

    private static string EDKey(ED ed, string suffix) => EDKeyword + ed.ToString().ToLowerInvariant() + suffix;
}
