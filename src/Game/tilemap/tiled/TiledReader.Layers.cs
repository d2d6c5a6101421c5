/*
 * Turns an entry of the map's layer list into a TiledTileLayer or a TiledObjectLayer. ReadLayer
 * picks the kind from the entry's type, lets ReadTileLayer or ReadObjects build the part that
 * differs, then fills in what the two kinds share. Tile data comes as a JSON list or as base64
 * text, which Decode unpacks to bytes; both forms end in one array of cells whose count must match
 * the map's size.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json;

namespace TileMapGame.Tiled;

/// <summary>Layers: tile grids, plain or base64 with their compression, and object groups.</summary>
internal static partial class TiledReader
{
    /// <summary>
    /// The index is the layer's position in the file's list, and the map builder later uses it as
    /// the sorting order. A type other than the two below, such as an image layer or a group, fails
    /// the whole read instead of being skipped, so the indexes have no gaps.
    /// </summary>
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

        // The product cannot overflow an int, since ReadMap has already held width × height to
        // MaxCells. Cells run row by row from the top, so the cell at x, y sits at y * width + x.
        var cells = new TiledGid[width * height];
        var count = 0;
        if (data.ValueKind == JsonValueKind.Array)
        {
            foreach (var cell in data.EnumerateArray())
            {
                // A surplus id only pushes the count one past the end and stops the loop, which is
                // enough for the check below: on a 2 × 2 layer the fifth id makes the count 5
                // against 4 cells.
                if (count == cells.Length)
                {
                    count++;
                    break;
                }

                // Read as unsigned because the flip flags sit in the top bits: tile 5 mirrored
                // horizontally is stored as 2147483653, beyond an int.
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
            // The loop stops at the shorter of the two lengths so that surplus data cannot run
            // past the array, while count keeps the full number for the check below.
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

    /// <summary>
    /// Undoes the base64 and then the named compression; an empty name means the bytes are already
    /// the tile ids. Errors of the library calls are rethrown with the layer's place, the first one
    /// kept as the inner exception.
    /// </summary>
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
            // Read as a long, since OptionalInt stops at 1 << 24 and would refuse a gid with flip
            // flags. A missing gid becomes 0, the empty tile of an ordinary object, and the range
            // check keeps the later cast to uint lossless.
            var gid = OptionalLong(item, "gid", at, 0);
            if (gid is < 0 or > uint.MaxValue)
            {
                throw new FormatException($"{at}: gid {gid} is not a tile id");
            }

            // A class that is missing or not text falls back to type; an empty class stays empty.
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
}
