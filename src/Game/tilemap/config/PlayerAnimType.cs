namespace TileMapGame.Config;

/// <summary>The view set that plays the player's animations.</summary>
public enum PlayerAnimType
{
    None = 0,
    Dead = 1,
}
