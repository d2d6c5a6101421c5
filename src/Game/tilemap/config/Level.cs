namespace TileMapGame.Config;

/// <summary>The difficulty of a game.</summary>
public enum Level
{
    None = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
    Hell = 4,
}
