using System.Text.Json;
using System.Text.Unicode;

namespace Vorlane;

/// <summary>
/// The check that downloaded JSON is UTF-8 before it is parsed. The parser lets broken UTF-8 inside a string through, and
/// reading that string later throws an <see cref="InvalidOperationException"/> that no reader of a document expects.
/// </summary>
public static class JsonBytes
{
    /// <exception cref="JsonException">The bytes are not UTF-8 text.</exception>
    public static void RequireUtf8(ReadOnlySpan<byte> json)
    {
        if (!Utf8.IsValid(json))
        {
            throw new JsonException("The text is not UTF-8.");
        }
    }
}
