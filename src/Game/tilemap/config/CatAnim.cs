namespace TileMapGame.Config;

/// <summary>The animations of the cat.</summary>
public enum CatAnim
{
    None = 0,
    Wait = 1,
}
