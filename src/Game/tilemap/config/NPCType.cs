namespace TileMapGame.Config;

/// <summary>The characters that walk the maps without hunting the player.</summary>
public enum NPCType
{
    None = 0,
    Cat = 1,
    Cockroach = 2,
    Dad = 3,
    Ysolde = 4,
}
