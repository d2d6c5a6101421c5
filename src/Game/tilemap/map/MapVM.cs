using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The component on each map's instance that holds the objects placed on it.</summary>
public sealed class MapVM : Component
{
    public Rect Scope => throw new NotImplementedException();

    public IReadOnlyList<CannonObject> Cannons => throw new NotImplementedException();

    public MapObject? GetMapObject(MapObjectType target, int objId) => throw new NotImplementedException();

    public T? GetMapObject<T>(int objId) where T : MapObject => throw new NotImplementedException();
}
