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

    /// <summary>The player, in the skin given, goes in.</summary>
    public Routine PlayEnter(int skinId) => throw new NotImplementedException();

    /// <summary>The player comes out; the callback comes at the moment the player is outside.</summary>
    public Routine PlayExit(Action? callback) => throw new NotImplementedException();
}
