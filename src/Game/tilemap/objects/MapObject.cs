namespace TileMapGame;

/// <summary>Everything that stands on a tile map. Its object id, set in its template, keys its map_object row.</summary>
public partial class MapObject : Component
{
    protected int _objId;

    public virtual int ObjectId
    {
        get => _objId;
        init => _objId = value;
    }
}
