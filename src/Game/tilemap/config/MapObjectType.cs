namespace TileMapGame.Config;

/// <summary>The kinds of object that stand on a map, as map rows and scripts name them.</summary>
public enum MapObjectType
{
    None = 0,
    Player = 1,
    NPC = 2,
    Enemy = 3,
    Item = 4,
    Exit = 5,
    Trap = 6,
    Area = 7,
    Spawn = 8,
    Pushable = 9,
    Gimmick = 10,
    Hideable = 11,
    Rideable = 12,
    Cannon = 13,
    Scan = 14,
}
