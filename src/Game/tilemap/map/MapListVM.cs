using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Makes and destroys the instances of the loaded maps.</summary>
public sealed class MapListVM : Component
{
    public MapModel? CurrentMap => throw new NotImplementedException();

    public MapVM? CurrentMapVM => throw new NotImplementedException();

    public Rect Scope => throw new NotImplementedException();

    public void Change(int mapId) => throw new NotImplementedException();

    public void Clear() => throw new NotImplementedException();

    public MapObject? GetMapObject(MapObjectType target, int objId) => throw new NotImplementedException();

    public T? GetMapObject<T>(int objId) where T : MapObject => throw new NotImplementedException();
}
