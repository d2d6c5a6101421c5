namespace TileMapGame.Config;

/// <summary>Where a share of a screen picture was started from.</summary>
public enum ShareType
{
    None = 0,
    Ingame = 1,
    GameOver = 2,
    Gacha = 3,
    GameClear = 4,
}
