namespace TileMapGame.Config;

/// <summary>How a mover chooses its next step.</summary>
public enum MoveAIType
{
    None = 0,
    Target = 1,
    Random = 2,
    ToUp = 3,
    ToDown = 4,
    ToLeft = 5,
    ToRight = 6,
    Stand = 7,
    Patrol = 8,
}
