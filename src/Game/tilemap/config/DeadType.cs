namespace TileMapGame.Config;

/// <summary>How the player died: by a monster's touch, or in a locker.</summary>
public enum DeadType
{
    None = 0,
    Touch = 1,
    Locker = 2,
}
