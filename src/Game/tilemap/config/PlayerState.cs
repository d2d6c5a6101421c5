namespace TileMapGame.Config;

/// <summary>What the player is doing besides walking; map events may ask for one.</summary>
public enum PlayerState
{
    None = 0,
    Riding = 1,
}
