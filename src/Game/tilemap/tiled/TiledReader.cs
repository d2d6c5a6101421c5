using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Text.Json;

namespace TileMapGame.Tiled;

/// <summary>Reads the map editor's JSON into the typed map, naming what is wrong when it cannot.</summary>
internal static class TiledReader
{
    // Far beyond any room of the game, but small enough that a damaged size cannot ask for gigabytes of cells.
    private const long MaxCells = 1 << 22;

    public static TiledMap ReadMap(ReadOnlySpan<byte> json, Func<string, byte[]>? loadFile)
    {
        using var document = Parse(json, "map");
        var root = document.RootElement;
        RequireObject(root, "map");
        var orientation = OptionalString(root, "orientation", "orthogonal");
        if (orientation != "orthogonal")
        {
            throw new FormatException($"map: orientation \"{orientation}\" is not read; only orthogonal maps are");
        }

        if (OptionalBool(root, "infinite", false))
        {
            throw new FormatException("map: infinite maps are not read; save the map with a fixed size");
        }

        var width = RequiredInt(root, "width", "map", 1);
        var height = RequiredInt(root, "height", "map", 1);
        if ((long)width * height > MaxCells)
        {
            throw new FormatException($"map: {width} × {height} cells is more than a map may have");
        }

        var tilesets = ReadTilesets(root, loadFile);
        var layers = new List<TiledLayer>();
        if (root.TryGetProperty("layers", out var list))
        {
            RequireArray(list, "map.layers");
            foreach (var layer in list.EnumerateArray())
            {
                layers.Add(ReadLayer(layer, layers.Count, width, height));
            }
        }

        return new TiledMap
        {
            Width = width,
            Height = height,
            TileWidth = RequiredInt(root, "tilewidth", "map", 1),
            TileHeight = RequiredInt(root, "tileheight", "map", 1),
            Class = OptionalString(root, "class", ""),
            Layers = layers,
            Tilesets = tilesets,
            Properties = ReadProperties(root, "map"),
        };
    }

    private static JsonDocument Parse(ReadOnlySpan<byte> json, string what)
    {
        try
        {
            JsonBytes.RequireUtf8(json);
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
            return JsonDocument.ParseValue(ref reader);
        }
        catch (JsonException e)
        {
            throw new FormatException($"{what}: not valid JSON ({e.Message})", e);
        }
    }

    private static List<TiledTileset> ReadTilesets(JsonElement root, Func<string, byte[]>? loadFile)
    {
        var tilesets = new List<TiledTileset>();
        if (!root.TryGetProperty("tilesets", out var list))
        {
            return tilesets;
        }

        RequireArray(list, "map.tilesets");
        foreach (var entry in list.EnumerateArray())
        {
            var where = $"map.tilesets[{tilesets.Count}]";
            RequireObject(entry, where);
            var firstGid = RequiredInt(entry, "firstgid", where, 1);
            if (tilesets.Count > 0 && firstGid <= tilesets[^1].FirstGid)
            {
                throw new FormatException($"{where}: firstgid {firstGid} does not rise above the tileset before it");
            }

            if (entry.TryGetProperty("source", out var source))
            {
                var path = SafePath("", RequireString(source, where + ".source"), where + ".source");
                if (loadFile is null)
                {
                    throw new FormatException($"{where}: the tileset \"{path}\" is in its own file and no loader was given");
                }

                byte[] bytes;
                try
                {
                    bytes = loadFile(path);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or KeyNotFoundException)
                {
                    throw new FormatException($"{where}: the tileset \"{path}\" cannot be read ({e.Message})", e);
                }

                using var document = Parse(bytes, path);
                tilesets.Add(ReadTileset(document.RootElement, firstGid, path, Folder(path), path));
            }
            else
            {
                tilesets.Add(ReadTileset(entry, firstGid, "", "", where));
            }
        }

        return tilesets;
    }

    private static TiledTileset ReadTileset(JsonElement set, int firstGid, string source, string folder, string where)
    {
        RequireObject(set, where);
        if (!set.TryGetProperty("image", out var image))
        {
            throw new FormatException($"{where}: a tileset of separate pictures is not read; use one picture cut into a grid");
        }

        var tileWidth = RequiredInt(set, "tilewidth", where, 1);
        var tileHeight = RequiredInt(set, "tileheight", where, 1);
        var columns = RequiredInt(set, "columns", where, 0);
        var count = RequiredInt(set, "tilecount", where, 0);
        if (count > 0 && columns == 0)
        {
            throw new FormatException($"{where}: {count} tiles in no columns");
        }

        return new TiledTileset
        {
            FirstGid = firstGid,
            Name = OptionalString(set, "name", ""),
            Source = source,
            TileWidth = tileWidth,
            TileHeight = tileHeight,
            TileCount = count,
            Columns = columns,
            Spacing = OptionalInt(set, "spacing", where, 0),
            Margin = OptionalInt(set, "margin", where, 0),
            Image = SafePath(folder, RequireString(image, where + ".image"), where + ".image"),
            ImageWidth = OptionalInt(set, "imagewidth", where, 0),
            ImageHeight = OptionalInt(set, "imageheight", where, 0),
            Properties = ReadProperties(set, where),
        };
    }

    private static TiledLayer ReadLayer(JsonElement layer, int index, int mapWidth, int mapHeight)
    {
        var where = $"map.layers[{index}]";
        RequireObject(layer, where);
        var type = RequiredString(layer, "type", where);
        TiledLayer read = type switch
        {
            "tilelayer" => ReadTileLayer(layer, where, mapWidth, mapHeight),
            "objectgroup" => new TiledObjectLayer { Objects = ReadObjects(layer, where) },
            _ => throw new FormatException($"{where}: a layer of type \"{type}\" is not read"),
        };
        read.Index = index;
        read.Id = OptionalInt(layer, "id", where, 0);
        read.Name = OptionalString(layer, "name", "");
        read.Class = OptionalString(layer, "class", "");
        read.Visible = OptionalBool(layer, "visible", true);
        read.Opacity = OptionalFloat(layer, "opacity", where, 1);
        read.OffsetX = OptionalFloat(layer, "offsetx", where, 0);
        read.OffsetY = OptionalFloat(layer, "offsety", where, 0);
        read.Properties = ReadProperties(layer, where);
        return read;
    }

    private static TiledTileLayer ReadTileLayer(JsonElement layer, string where, int mapWidth, int mapHeight)
    {
        var width = OptionalInt(layer, "width", where, mapWidth);
        var height = OptionalInt(layer, "height", where, mapHeight);
        if (width != mapWidth || height != mapHeight)
        {
            throw new FormatException($"{where}: {width} × {height} cells on a map of {mapWidth} × {mapHeight}");
        }

        if (!layer.TryGetProperty("data", out var data))
        {
            throw new FormatException($"{where}: no data; infinite layers of chunks are not read");
        }

        var cells = new TiledGid[width * height];
        var count = 0;
        if (data.ValueKind == JsonValueKind.Array)
        {
            foreach (var cell in data.EnumerateArray())
            {
                if (count == cells.Length)
                {
                    count++;
                    break;
                }

                if (cell.ValueKind != JsonValueKind.Number || !cell.TryGetUInt32(out var gid))
                {
                    throw new FormatException($"{where}.data[{count}]: not a tile id");
                }

                cells[count++] = new TiledGid(gid);
            }
        }
        else if (data.ValueKind == JsonValueKind.String)
        {
            var bytes = Decode(data.GetString()!, OptionalString(layer, "compression", ""), where);
            if (bytes.Length % 4 != 0)
            {
                throw new FormatException($"{where}: {bytes.Length} bytes of data is not a whole number of tile ids");
            }

            count = bytes.Length / 4;
            for (var i = 0; i < Math.Min(count, cells.Length); i++)
            {
                cells[i] = new TiledGid(BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4)));
            }
        }
        else
        {
            throw new FormatException($"{where}.data: neither a list of tile ids nor base64 text");
        }

        if (count != cells.Length)
        {
            throw new FormatException($"{where}: {(count > cells.Length ? "more" : "fewer")} tile ids than its {width} × {height} cells");
        }

        return new TiledTileLayer(width, height, cells);
    }

    private static byte[] Decode(string text, string compression, string where)
    {
        byte[] packed;
        try
        {
            packed = System.Convert.FromBase64String(text.Trim());
        }
        catch (FormatException e)
        {
            throw new FormatException($"{where}.data: not valid base64", e);
        }

        if (compression == "")
        {
            return packed;
        }

        try
        {
            using var input = new MemoryStream(packed);
            using Stream inflater = compression switch
            {
                "zlib" => new ZLibStream(input, CompressionMode.Decompress),
                "gzip" => new GZipStream(input, CompressionMode.Decompress),
                _ => throw new FormatException($"{where}: compression \"{compression}\" is not read; use none, zlib or gzip"),
            };
            using var output = new MemoryStream();
            inflater.CopyTo(output);
            return output.ToArray();
        }
        catch (InvalidDataException e)
        {
            throw new FormatException($"{where}.data: the {compression} data is damaged", e);
        }
    }

    private static List<TiledObject> ReadObjects(JsonElement layer, string where)
    {
        var objects = new List<TiledObject>();
        if (!layer.TryGetProperty("objects", out var list))
        {
            return objects;
        }

        RequireArray(list, where + ".objects");
        foreach (var item in list.EnumerateArray())
        {
            var at = $"{where}.objects[{objects.Count}]";
            RequireObject(item, at);
            var gid = OptionalLong(item, "gid", at, 0);
            if (gid is < 0 or > uint.MaxValue)
            {
                throw new FormatException($"{at}: gid {gid} is not a tile id");
            }

            objects.Add(new TiledObject
            {
                Id = OptionalInt(item, "id", at, 0),
                Name = OptionalString(item, "name", ""),
                Class = OptionalString(item, "class", OptionalString(item, "type", "")),
                X = OptionalFloat(item, "x", at, 0),
                Y = OptionalFloat(item, "y", at, 0),
                Width = OptionalFloat(item, "width", at, 0),
                Height = OptionalFloat(item, "height", at, 0),
                Rotation = OptionalFloat(item, "rotation", at, 0),
                Visible = OptionalBool(item, "visible", true),
                Gid = new TiledGid((uint)gid),
                Properties = ReadProperties(item, at),
            });
        }

        return objects;
    }

    private static TiledProperties ReadProperties(JsonElement owner, string where)
    {
        if (!owner.TryGetProperty("properties", out var list))
        {
            return TiledProperties.Empty;
        }

        where += ".properties";
        RequireArray(list, where);
        var items = new TiledProperty[list.GetArrayLength()];
        var i = 0;
        foreach (var entry in list.EnumerateArray())
        {
            var at = $"{where}[{i}]";
            RequireObject(entry, at);
            var name = RequiredString(entry, "name", at);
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

                var text = whole.ToString(CultureInfo.InvariantCulture);
                return new TiledProperty(name, type == "int" ? TiledPropertyType.Int : TiledPropertyType.Object, custom) { Int = whole, Float = whole, Text = text };
            case "float":
                if (value.ValueKind != JsonValueKind.Number)
                {
                    throw new FormatException(wrong);
                }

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

    /// <summary>
    /// Joins a path written in a file to that file's folder, refusing one that is absolute or climbs out of the map's folder,
    /// so that a map cannot reach files beside or above its pack.
    /// </summary>
    internal static string SafePath(string folder, string path, string where)
    {
        if (path.Length == 0 || path[0] is '/' or '\\' || path.Contains(':'))
        {
            throw new FormatException($"{where}: \"{path}\" is not a path inside the map's folder");
        }

        var parts = new List<string>();
        if (folder.Length > 0)
        {
            parts.AddRange(folder.Split('/'));
        }

        foreach (var part in path.Split('/', '\\'))
        {
            if (part is "" or ".")
            {
                continue;
            }

            if (part == "..")
            {
                if (parts.Count == 0)
                {
                    throw new FormatException($"{where}: \"{path}\" leaves the map's folder");
                }

                parts.RemoveAt(parts.Count - 1);
            }
            else
            {
                parts.Add(part);
            }
        }

        if (parts.Count == 0)
        {
            throw new FormatException($"{where}: \"{path}\" names no file");
        }

        return string.Join('/', parts);
    }

    private static string Folder(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? "" : path[..slash];
    }

    private static void RequireObject(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"{where}: not a JSON object");
        }
    }

    private static void RequireArray(JsonElement element, string where)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            throw new FormatException($"{where}: not a list");
        }
    }

    private static string RequireString(JsonElement element, string where) =>
        element.ValueKind == JsonValueKind.String ? element.GetString()! : throw new FormatException($"{where}: not text");

    private static string RequiredString(JsonElement owner, string name, string where) =>
        owner.TryGetProperty(name, out var value) ? RequireString(value, $"{where}.{name}") : throw new FormatException($"{where}: no {name}");

    private static string OptionalString(JsonElement owner, string name, string fallback) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : fallback;

    private static bool OptionalBool(JsonElement owner, string name, bool fallback) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : fallback;

    private static int RequiredInt(JsonElement owner, string name, string where, int least)
    {
        if (!owner.TryGetProperty(name, out _))
        {
            throw new FormatException($"{where}: no {name}");
        }

        var value = OptionalInt(owner, name, where, 0);
        return value >= least ? value : throw new FormatException($"{where}: {name} {value} is below {least}");
    }

    private static int OptionalInt(JsonElement owner, string name, string where, int fallback)
    {
        var value = OptionalLong(owner, name, where, fallback);
        return value is >= 0 and <= 1 << 24 ? (int)value : throw new FormatException($"{where}: {name} {value} is out of range");
    }

    private static long OptionalLong(JsonElement owner, string name, string where, long fallback)
    {
        if (!owner.TryGetProperty(name, out var value))
        {
            return fallback;
        }

        return value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number)
            ? number
            : throw new FormatException($"{where}: {name} is not a whole number");
    }

    private static float OptionalFloat(JsonElement owner, string name, string where, float fallback)
    {
        if (!owner.TryGetProperty(name, out var value))
        {
            return fallback;
        }

        return value.ValueKind == JsonValueKind.Number && float.IsFinite(value.GetSingle())
            ? value.GetSingle()
            : throw new FormatException($"{where}: {name} is not a number");
    }
}
