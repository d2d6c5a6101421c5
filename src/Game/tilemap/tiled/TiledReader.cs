/*
 * Parses a map's JSON and builds the TiledMap from it, checking as it goes. ReadMap settles the
 * orientation and size first, then reads the tilesets and the layers. ReadTilesets takes a tileset
 * from the map itself or, when the entry names a source, from the bytes that loadFile returns, and
 * both ways end in ReadTileset. Source and picture paths pass through SafePath before they are
 * loaded or stored. The result holds strings and numbers copied out of the JSON documents, so
 * these can be disposed when reading ends.
 */
using System.Text.Json;

namespace TileMapGame.Tiled;

/// <summary>Reads the map editor's JSON into the typed map, naming what is wrong when it cannot.</summary>
internal static partial class TiledReader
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
        // Each side may be as large as 1 << 24, so the product is taken as a long; as an int,
        // 65536 × 65536 would wrap to 0 and pass.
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

        // The tile size must be at least 1, as the map builder divides the layers' pixel offsets
        // by it.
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
            // The reader walks the span directly, and ParseValue copies what it reads, so the
            // document does not depend on the caller's bytes. Comments in the JSON are skipped
            // rather than refused.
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
            // Ids start at 1 because 0 marks an empty cell. The first id comes from the map's
            // entry even for a tileset in its own file, so maps can share that file and number its
            // tiles differently.
            var firstGid = RequiredInt(entry, "firstgid", where, 1);
            // Strictly rising first ids give the order that TiledMap.Tilesets promises; a second
            // tileset that also starts at 1 is refused.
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
                // Only the kinds of failure listed in the catch become a FormatException,
                // KeyNotFoundException among them for a loader backed by a dictionary. Others
                // reach the caller unchanged.
                try
                {
                    bytes = loadFile(path);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or KeyNotFoundException)
                {
                    throw new FormatException($"{where}: the tileset \"{path}\" cannot be read ({e.Message})", e);
                }

                using var document = Parse(bytes, path);
                // From here on messages name the tileset's own file, and its picture is found from
                // that file's folder: in sets/town.json, ../art/town.png becomes art/town.png.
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
        // The map builder divides a tile's number by the columns to find its row, so zero columns
        // can pass only for a tileset without tiles.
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

    /// <summary>
    /// Joins a path written in a file to that file's folder, refusing one that is absolute or climbs out of the map's folder,
    /// so that a map cannot reach files beside or above its pack.
    /// </summary>
    internal static string SafePath(string folder, string path, string where)
    {
        // A colon is refused anywhere in the path, which rules out drive letters and URLs.
        if (path.Length == 0 || path[0] is '/' or '\\' || path.Contains(':'))
        {
            throw new FormatException($"{where}: \"{path}\" is not a path inside the map's folder");
        }

        var parts = new List<string>();
        // Starting from the folder's parts lets .. step up within the map's folder. From sets,
        // ../a.png gives a.png, while ../../a.png finds nothing left to remove at its second ..
        // and is refused.
        if (folder.Length > 0)
        {
            parts.AddRange(folder.Split('/'));
        }

        // Both slashes separate parts, but the result is joined with / alone, so Folder need look
        // for only that one.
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

        // Reached by a path such as a/.., whose parts cancel out.
        if (parts.Count == 0)
        {
            throw new FormatException($"{where}: \"{path}\" names no file");
        }

        return string.Join('/', parts);
    }

    /// <summary>
    /// A path without a slash lies in the map's folder itself, given as the empty string, which
    /// SafePath takes as no leading parts.
    /// </summary>
    private static string Folder(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? "" : path[..slash];
    }
}
