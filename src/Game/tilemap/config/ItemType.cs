namespace TileMapGame.Config;

/// <summary>The kinds of item object.</summary>
public enum ItemType
{
    None = 0,
    TreasureBox = 1,
}
