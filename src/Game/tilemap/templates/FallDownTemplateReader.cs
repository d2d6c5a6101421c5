using System.Text.Json;

namespace TileMapGame;

/// <summary>Reads the falling boss: its body, two arms and breath, each an actor of its own.</summary>
public static class FallDownTemplateReader
{
    /// <exception cref="FormatException">The boss is malformed.</exception>
    public static Template Read(string name, JsonElement root) => throw new NotImplementedException();
}
