using System.Text.Json;

namespace Vorlane;

/// <summary>
/// What the readers of documents of data share: the JSON, and its fields read strictly. Every fault is a
/// <see cref="FormatException"/> that names the document, such as "The puzzle safe gives its control 'A' a rect …".
/// </summary>
/// <param name="Kind">What the document is, in words: "effect", "puzzle".</param>
public readonly record struct DataDocument(string Kind, string Name)
{
    /// <summary>The document's root, which must be a JSON object; the caller disposes of the document.</summary>
    /// <exception cref="FormatException">The text is not JSON, or its root is no object.</exception>
    public JsonDocument Parse(ReadOnlySpan<byte> json, out JsonElement root)
    {
        JsonDocument document;
        try
        {
            JsonBytes.RequireUtf8(json);
            document = JsonDocument.Parse(json.ToArray());
        }
        catch (JsonException e)
        {
            throw new FormatException($"The {Kind} {Name} is not JSON: {e.Message}", e);
        }

        root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            document.Dispose();
            throw Bad("is not a JSON object");
        }

        return document;
    }

    /// <summary>A text field; null when it is missing or null.</summary>
    public string? Text(JsonElement element, string property, string where)
    {
        if (!element.TryGetProperty(property, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        return value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : throw Bad($"gives {where} a {property} that is no text");
    }

    /// <summary>A field of so many finite numbers; null when it is missing.</summary>
    public float[]? Numbers(JsonElement element, string property, string where, int count)
    {
        if (!element.TryGetProperty(property, out var value))
        {
            return null;
        }

        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() != count)
        {
            throw Bad($"gives its {where} a {property} that is not {count} numbers");
        }

        var numbers = new float[count];
        var i = 0;
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetSingle(out numbers[i]) || !float.IsFinite(numbers[i]))
            {
                throw Bad($"gives its {where} a {property} that is not {count} numbers");
            }

            i++;
        }

        return numbers;
    }

    public FormatException Bad(string what) => new($"The {Kind} {Name} {what}.");
}
