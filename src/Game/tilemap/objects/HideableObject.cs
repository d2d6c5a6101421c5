using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A locker, well or closet the player hides in.</summary>
public partial class HideableObject : MapObject
{
    private HideableType _type;

    public HideableType Type
    {
        get => _type;
        init => _type = value;
    }
}
