namespace TileMapGame.Config;

/// <summary>The state of one play: only Play lets the stage and the player move.</summary>
public enum State
{
    None = 0,
    Play = 1,
    Pause = 2,
    GameOver = 3,
    GameClear = 4,
}
