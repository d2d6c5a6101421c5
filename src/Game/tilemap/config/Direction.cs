namespace Vorlane;

/// <summary>
/// The four compass directions of the grid, and three instructions that stand where a direction is expected: Auto leaves the
/// receiver to keep or choose its own facing, Player stands for the player's facing and InvertPlayer for its opposite.
/// </summary>
public enum Direction
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    Auto = 5,
    Player = 6,
    InvertPlayer = 7,
}
