namespace TileMapGame.Config;

/// <summary>The kinds of hiding place.</summary>
public enum HideableType
{
    None = 0,
    Locker = 1,
    Well = 2,
    Closet = 3,
}
