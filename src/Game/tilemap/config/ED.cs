namespace TileMapGame.Config;

/// <summary>The endings of the story.</summary>
public enum ED
{
    None = 0,
    Normal = 1,
    True = 2,
    TimeOut = 3,
}
