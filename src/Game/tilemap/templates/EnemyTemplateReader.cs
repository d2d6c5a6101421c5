namespace TileMapGame;

/// <summary>Reads a monster: an actor with the kind of monster it is and what that kind needs.</summary>
public static class EnemyTemplateReader
{
    /// <exception cref="FormatException">The monster is malformed.</exception>
    public static Template Read(string name, ReadOnlySpan<byte> json) => throw new NotImplementedException();
}
