namespace TileMapGame.Config;

/// <summary>The kinds of map event: what leads to the event's script.</summary>
public enum MapEventType
{
    None = 0,
    Map = 1,
    Exit = 2,
    ExitUnlock = 3,
    Item = 4,
    Pushable = 5,
    Rideable = 6,
    Tool = 7,
    Trap = 8,
    Hideable = 9,
    Place = 10,
    Scan = 11,
    TimeOut = 12,
}
