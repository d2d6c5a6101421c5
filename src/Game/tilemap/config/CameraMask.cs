namespace TileMapGame.Config;

/// <summary>The mask laid over the play camera.</summary>
public enum CameraMask
{
    None = 0,
    Normal = 1,
}
