/*
 * Reads the custom properties of a map, layer, tileset or object into a TiledProperties.
 * ReadProperties walks the list of entries and hands each to ReadValue, which checks the JSON
 * value against the declared type and fills the matching fields. A class value goes on to
 * ReadMembers, which works out a type for each member and calls ReadValue again, so classes may
 * nest.
 */
using System.Globalization;
using System.Text.Json;

namespace TileMapGame.Tiled;

/// <summary>Custom properties, typed as the editor declares them.</summary>
internal static partial class TiledReader
{
    private static TiledProperties ReadProperties(JsonElement owner, string where)
    {
        if (!owner.TryGetProperty("properties", out var list))
        {
            return TiledProperties.Empty;
        }

        where += ".properties";
        RequireArray(list, where);
        // Sized from the list and filled in its order; an entry that cannot be read throws, so no
        // slot is left null. Two entries of the same name are both kept, and Find returns the
        // first.
        var items = new TiledProperty[list.GetArrayLength()];
        var i = 0;
        foreach (var entry in list.EnumerateArray())
        {
            var at = $"{where}[{i}]";
            RequireObject(entry, at);
            var name = RequiredString(entry, "name", at);
            // An entry that gives no type is taken as a string, so its value must then be text.
            var type = OptionalString(entry, "type", "string");
            var custom = OptionalString(entry, "propertytype", "");
            if (!entry.TryGetProperty("value", out var value))
            {
                throw new FormatException($"{at}: property \"{name}\" has no value");
            }

            items[i++] = ReadValue(name, type, custom, value, at);
        }

        return new TiledProperties(items);
    }

    private static TiledProperty ReadValue(string name, string type, string custom, JsonElement value, string where)
    {
        var wrong = $"{where}: property \"{name}\" of type {type} has a value of the wrong kind";
        switch (type)
        {
            case "string" or "color" or "file":
                if (value.ValueKind != JsonValueKind.String)
                {
                    throw new FormatException(wrong);
                }

                var kind = type == "color" ? TiledPropertyType.Color : type == "file" ? TiledPropertyType.File : TiledPropertyType.String;
                return new TiledProperty(name, kind, custom) { Text = value.GetString()! };
            case "int" or "object":
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt64(out var whole))
                {
                    throw new FormatException(wrong);
                }

                // An int also fills Float and Text, so GetInt, GetFloat and GetString all answer
                // for it: 3 gives 3, 3.0 and "3". The invariant culture keeps the text the same
                // whatever the machine's settings.
                var text = whole.ToString(CultureInfo.InvariantCulture);
                return new TiledProperty(name, type == "int" ? TiledPropertyType.Int : TiledPropertyType.Object, custom) { Int = whole, Float = whole, Text = text };
            case "float":
                if (value.ValueKind != JsonValueKind.Number)
                {
                    throw new FormatException(wrong);
                }

                // Int stays 0 here even for a whole number: a float property of 2 answers 2 to
                // GetFloat but 0 to GetInt, whose fallback serves only absent properties.
                var number = value.GetDouble();
                return new TiledProperty(name, TiledPropertyType.Float, custom) { Float = number, Text = number.ToString(CultureInfo.InvariantCulture) };
            case "bool":
                if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                {
                    throw new FormatException(wrong);
                }

                return new TiledProperty(name, TiledPropertyType.Bool, custom) { Bool = value.GetBoolean(), Text = value.GetBoolean() ? "true" : "false" };
            case "class":
                if (value.ValueKind != JsonValueKind.Object)
                {
                    throw new FormatException(wrong);
                }

                return new TiledProperty(name, TiledPropertyType.Class, custom) { Members = ReadMembers(value, $"{where}.{name}") };
            default:
                throw new FormatException($"{where}: property \"{name}\" has the unknown type \"{type}\"");
        }
    }

    // A class value carries only its members' values; their kinds follow from the JSON, as the member types live in the
    // editor's project, not in the map.
    private static TiledProperties ReadMembers(JsonElement value, string where)
    {
        var items = new List<TiledProperty>();
        foreach (var member in value.EnumerateObject())
        {
            // A number that fits a long and has no fraction or exponent becomes an int, other
            // numbers a float: 2 is an int, 2.5 a float, and GetFloat reads either. A colour or a
            // file path arrives as a plain string. Null and lists are refused.
            var type = member.Value.ValueKind switch
            {
                JsonValueKind.String => "string",
                JsonValueKind.Number => member.Value.TryGetInt64(out _) ? "int" : "float",
                JsonValueKind.True or JsonValueKind.False => "bool",
                JsonValueKind.Object => "class",
                _ => throw new FormatException($"{where}: member \"{member.Name}\" is not a value a property holds"),
            };
            items.Add(ReadValue(member.Name, type, "", member.Value, where));
        }

        return new TiledProperties([.. items]);
    }
}
