namespace TileMapGame.Config;

/// <summary>Whether a monster is on its way to the map or already on it.</summary>
public enum EnemyState
{
    None = 0,
    Coming = 1,
    Appear = 2,
}
