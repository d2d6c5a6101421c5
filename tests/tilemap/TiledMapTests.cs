/*
 * Reads a small map document through TiledMap, checks what comes out and builds drawable grids
 * from it with TiledMapBuilder. Nearly every case starts from the same Map text, and the refusal
 * cases swap one piece of it for a bad one and look for a telling part of the error message. Read
 * supplies the loader that answers the external tileset from Props and can record the paths asked
 * for. Packed makes the compressed layer data while Map is being initialised.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using TileMapGame.Tiled;

namespace Vorlane.Tests;

public sealed class TiledMapTests
{
    /// <summary>
    /// A cell is one 32-bit number: these top bits say how the tile is turned, and the bits below
    /// them hold the tile id. They are combined with an id by OR, so 3 | FlipX is tile 3 mirrored
    /// sideways.
    /// </summary>
    private const uint FlipX = 0x80000000;
    private const uint FlipY = 0x40000000;
    private const uint FlipDiagonal = 0x20000000;

    // Three cells across, two down. The ground is written as a list, the props as zlib base64 with flipped tiles, and a
    // hidden layer as gzip base64. The props tileset lives in its own file in a subfolder, with a margin and spacing.
    private static readonly string Map = $$"""
        {
          "type": "map", "orientation": "orthogonal", "renderorder": "right-down", "infinite": false,
          "width": 3, "height": 2, "tilewidth": 16, "tileheight": 16,
          "properties": [{ "name": "music", "type": "string", "value": "night" }],
          "tilesets": [
            { "firstgid": 1, "name": "ground", "image": "art/ground.png", "imagewidth": 32, "imageheight": 16,
              "tilewidth": 16, "tileheight": 16, "tilecount": 2, "columns": 2 },
            { "firstgid": 3, "source": "sets/props.tsj" }
          ],
          "layers": [
            { "id": 1, "name": "ground", "type": "tilelayer", "width": 3, "height": 2, "x": 0, "y": 0, "opacity": 1,
              "visible": true, "data": [1, 2, 1, 2, 1, 0] },
            { "id": 2, "name": "props", "type": "tilelayer", "width": 3, "height": 2, "opacity": 0.5, "visible": true,
              "offsetx": 8, "offsety": 16, "encoding": "base64", "compression": "zlib",
              "data": "{{Packed("zlib", 0, 3 | FlipX, 0, 0, 0, 6 | FlipY | FlipDiagonal)}}",
              "properties": [{ "name": "solid", "type": "bool", "value": true }] },
            { "id": 3, "name": "things", "type": "objectgroup", "visible": true, "objects": [
              { "id": 7, "name": "door", "type": "Exit", "x": 16, "y": 8, "width": 16, "height": 24, "rotation": 0,
                "visible": true, "properties": [
                  { "name": "label", "type": "string", "value": "north" },
                  { "name": "count", "type": "int", "value": 3 },
                  { "name": "speed", "type": "float", "value": 1.5 },
                  { "name": "locked", "type": "bool", "value": false },
                  { "name": "tint", "type": "color", "value": "#ff102030" },
                  { "name": "sound", "type": "file", "value": "door.ogg" },
                  { "name": "target", "type": "object", "value": 9 },
                  { "name": "kind", "type": "string", "propertytype": "ExitKind", "value": "Stairs" },
                  { "name": "spawn", "type": "class", "propertytype": "Spot", "value": { "x": 2, "tag": "a", "far": 0.25 } }
                ] },
              { "id": 9, "name": "", "class": "Item", "x": 40, "y": 30, "width": 0, "height": 0 }
            ] },
            { "id": 4, "name": "shadow", "type": "tilelayer", "width": 3, "height": 2, "visible": false,
              "encoding": "base64", "compression": "gzip", "data": "{{Packed("gzip", 1, 1, 1, 1, 1, 1)}}" }
          ]
        }
        """;

    /// <summary>
    /// The picture's path is relative to the tileset's own folder, so from sets/ it resolves to
    /// art/props.png. The 35 pixels a side are two margins of 1, two tiles of 16 and one spacing of
    /// 1.
    /// </summary>
    private const string Props = """
        { "type": "tileset", "name": "props", "image": "../art/props.png", "imagewidth": 35, "imageheight": 35,
          "tilewidth": 16, "tileheight": 16, "tilecount": 4, "columns": 2, "margin": 1, "spacing": 1,
          "properties": [{ "name": "layer", "type": "int", "value": 2 }] }
        """;

    [Fact]
    public void A_map_reads_its_layers_tilesets_and_objects()
    {
        var loaded = new List<string>();
        var map = Read(Map, loaded);

        Assert.Equal((3, 2, 16, 16), (map.Width, map.Height, map.TileWidth, map.TileHeight));
        Assert.Equal("night", map.Properties.GetString("music"));
        // The ground tileset is embedded in the map, so the loader is asked for the props alone.
        Assert.Equal(["sets/props.tsj"], loaded);

        var ground = map.Tilesets[0];
        // An embedded tileset has an empty Source; an external one keeps the path the map gave.
        Assert.Equal((1, "", "art/ground.png", 2, 2), (ground.FirstGid, ground.Source, ground.Image, ground.Columns, ground.TileCount));
        var props = map.Tilesets[1];
        Assert.Equal((3, "sets/props.tsj", "art/props.png"), (props.FirstGid, props.Source, props.Image));
        Assert.Equal((4, 2, 1, 1, 35), (props.TileCount, props.Columns, props.Margin, props.Spacing, props.ImageWidth));
        Assert.Equal(2, props.Properties.GetInt("layer"));

        Assert.Equal(["ground", "props", "things", "shadow"], map.Layers.Select(layer => layer.Name));
        // Index counts layers of every type, so the object layer takes 2 and the hidden layer
        // still gets 3.
        Assert.Equal([0, 1, 2, 3], map.Layers.Select(layer => layer.Index));
        var groundLayer = Assert.IsType<TiledTileLayer>(map.Layers[0]);
        Assert.Equal([1u, 2, 1, 2, 1, 0], groundLayer.Cells.ToArray().Select(cell => cell.Raw));

        var propLayer = Assert.IsType<TiledTileLayer>(map.Layers[1]);
        Assert.Equal((0.5f, 8f, 16f), (propLayer.Opacity, propLayer.OffsetX, propLayer.OffsetY));
        Assert.True(propLayer.Properties.GetBool("solid"));
        // The indexer takes column, then row. [1, 0] is the second number packed and [2, 1] the
        // last, as 1 * 3 + 2 = 5. Id comes back without the flip bits, while Raw above is the
        // whole number.
        var flipped = propLayer[1, 0];
        Assert.Equal((3u, true, false, false), (flipped.Id, flipped.FlippedHorizontally, flipped.FlippedVertically, flipped.FlippedDiagonally));
        var turned = propLayer[2, 1];
        Assert.Equal((6u, false, true, true), (turned.Id, turned.FlippedHorizontally, turned.FlippedVertically, turned.FlippedDiagonally));

        var shadow = Assert.IsType<TiledTileLayer>(map.Layers[3]);
        Assert.False(shadow.Visible);
        Assert.All(shadow.Cells.ToArray(), cell => Assert.Equal(1u, cell.Raw));
    }

    [Fact]
    public void Objects_keep_their_class_place_and_properties_of_every_kind()
    {
        var things = Assert.IsType<TiledObjectLayer>(Read(Map).Layers[2]);
        var door = things.Objects[0];
        Assert.Equal((7, "door", "Exit", 16f, 8f, 16f, 24f), (door.Id, door.Name, door.Class, door.X, door.Y, door.Width, door.Height));
        // The class may stand under "type", as for the door, or under "class", as for this object;
        // both end up in Class.
        Assert.Equal("Item", things.Objects[1].Class);

        var p = door.Properties;
        Assert.Equal("north", p.GetString("label"));
        Assert.Equal(3, p.GetInt("count"));
        Assert.Equal(1.5, p.GetFloat("speed"));
        // The fallback is true on purpose: a false answer can only come from the stored value, not
        // from a property that was not found.
        Assert.False(p.GetBool("locked", true));
        Assert.Equal((TiledPropertyType.Color, "#ff102030"), (p.Find("tint")!.Type, p.GetString("tint")));
        Assert.Equal((TiledPropertyType.File, "door.ogg"), (p.Find("sound")!.Type, p.GetString("sound")));
        Assert.Equal((TiledPropertyType.Object, 9L), (p.Find("target")!.Type, p.GetInt("target")));
        Assert.Equal(("ExitKind", "Stairs"), (p.Find("kind")!.CustomType, p.GetString("kind")));
        var spawn = p.Find("spawn")!;
        Assert.Equal((TiledPropertyType.Class, "Spot"), (spawn.Type, spawn.CustomType));
        // A class property nests its own property set. Its members carry no type in the document,
        // so each kind is told from the JSON value itself.
        Assert.Equal((2L, "a", 0.25), (spawn.Members.GetInt("x"), spawn.Members.GetString("tag"), spawn.Members.GetFloat("far")));
        Assert.Equal(7, p.GetInt("missing", 7));
    }

    [Fact]
    public void Building_turns_each_visible_tile_layer_into_a_grid_with_the_top_row_highest()
    {
        var map = Read(Map);
        // The textures are handed over in the order of the map's tilesets, at the picture sizes
        // those tilesets state.
        var nodes = TiledMapBuilder.Build(map, [new Texture(new Image(32, 16), name: "ground"), new Texture(new Image(35, 35), name: "props")]);

        // The hidden layer makes no grid; the object layer is no grid.
        Assert.Equal(["ground", "props"], nodes.Select(node => node.Name));
        var ground = nodes[0].Get<TileLayer>()!;
        var props = nodes[1].Get<TileLayer>()!;
        // Later layers are drawn over earlier ones, so the sorting order rises with the layer.
        Assert.Equal((0, 1), (ground.SortingOrder, props.SortingOrder));

        // The map's top row [1, 2, 1] is the grid's upper row, y = 1.
        Assert.Equal([2, 1, 0, 1, 2, 1], ground.Cells.ToArray());
        // The rows swap here too: the top row [0, 3, 0] moves behind the bottom row [0, 0, 6], and
        // both ids have lost their flip bits.
        Assert.Equal([0, 0, 6, 0, 3, 0], props.Cells.ToArray());

        // Offsets in pixels become units, y turned up; flags are dropped for drawing.
        Assert.Equal(new Vector2(0.5f, -1), nodes[1].Position);
        // The table is indexed by the map-wide tile id, and 0 means an empty cell, so that slot
        // stays null.
        Assert.Null(props.Tileset[0]);
        Assert.Equal(new Rect(1, 1, 16, 16), props.Tileset[3]!.Source);
        // Id 6 is the fourth tile of a set that starts at 3, so it sits in column 1, row 1. Each
        // edge is the margin plus one tile and its spacing: 1 + 16 + 1 = 18.
        Assert.Equal(new Rect(18, 18, 16, 16), props.Tileset[6]!.Source);
        Assert.Equal(new Vector2(1), props.Tileset[6]!.Size);
        Assert.Same(props.Tileset[6]!.Texture, props.Tileset[3]!.Texture);
        // The props grid can also reach the ground's tiles, because the table spans all tilesets
        // of the map rather than the layer's own.
        Assert.Equal("ground", props.Tileset[2]!.Texture.Name);
    }

    /// <summary>
    /// Covers a plain climb out, a climb hidden behind a real folder, a rooted path, a drive letter
    /// and a climb written with a backslash.
    /// </summary>
    [Theory]
    [InlineData("../props.tsj")]
    [InlineData("sets/../../props.tsj")]
    [InlineData("/tmp/props.tsj")]
    [InlineData("C:/props.tsj")]
    [InlineData("..\\props.tsj")]
    public void A_tileset_outside_the_maps_folder_is_refused_without_being_read(string source)
    {
        var loaded = new List<string>();
        // A backslash has to be doubled inside a JSON string. Left single, "\p" would break the
        // JSON and the test would see the wrong error.
        var error = Assert.Throws<FormatException>(() => Read(Map.Replace("sets/props.tsj", source.Replace("\\", "\\\\")), loaded));

        Assert.Contains("folder", error.Message);
        // The loader notes a path before answering, so an empty list shows that the path was
        // refused before any load.
        Assert.Empty(loaded);
    }

    [Fact]
    public void A_tileset_picture_outside_the_maps_folder_is_refused()
    {
        var error = Assert.Throws<FormatException>(() => Read(Map.Replace("\"art/ground.png\"", "\"../../ground.png\"")));
        Assert.Contains("leaves the map's folder", error.Message);
    }

    /// <summary>
    /// A row holding "|" means "replace the left text in Map with the right text"; a row without it
    /// is the whole document. The size rows include "tilewidth" so that they match the map's own
    /// size and not that of a layer. 16000000 * 16000000 is 2.56e14, far beyond a 32-bit int, so
    /// the cell limit must hold against overflow as well. The gzip row changes only the label,
    /// leaving zlib bytes under it.
    /// </summary>
    [Theory]
    [InlineData("{ \"width\": 3, ", "not valid JSON")]
    [InlineData("[1, 2]", "not a JSON object")]
    [InlineData("\"orientation\": \"orthogonal\"|\"orientation\": \"isometric\"", "isometric")]
    [InlineData("\"infinite\": false|\"infinite\": true", "infinite")]
    [InlineData("\"width\": 3, \"height\": 2, \"tilewidth\"|\"height\": 2, \"tilewidth\"", "no width")]
    [InlineData("\"width\": 3, \"height\": 2, \"tilewidth\"|\"width\": 16000000, \"height\": 16000000, \"tilewidth\"", "more than a map may have")]
    [InlineData("[1, 2, 1, 2, 1, 0]|[1, 2, 1, 2, 1]", "fewer tile ids")]
    [InlineData("[1, 2, 1, 2, 1, 0]|[1, 2, 1, 2, 1, 0, 1]", "more tile ids")]
    [InlineData("[1, 2, 1, 2, 1, 0]|[1, \"2\", 1, 2, 1, 0]", "data[1]: not a tile id")]
    [InlineData("\"compression\": \"zlib\"|\"compression\": \"zstd\"", "zstd")]
    [InlineData("\"compression\": \"zlib\"|\"compression\": \"gzip\"", "gzip data is damaged")]
    [InlineData("\"type\": \"objectgroup\"|\"type\": \"group\"", "\"group\" is not read")]
    [InlineData("\"type\": \"int\", \"value\": 3|\"type\": \"int\", \"value\": \"3\"", "\"count\" of type int")]
    [InlineData("\"type\": \"float\", \"value\": 1.5|\"type\": \"vector\", \"value\": 1.5", "unknown type \"vector\"")]
    [InlineData("\"firstgid\": 3|\"firstgid\": 1", "does not rise")]
    [InlineData("\"name\": \"ground\"|\"name\": \"gr\uFFFDound\"", "not valid JSON")]
    public void Malformed_maps_are_refused_saying_what_is_wrong(string change, string message)
    {
        // "\uFFFD" stands for a byte that is no UTF-8.
        if (change.Contains('\uFFFD'))
        {
            var bytes = Encoding.UTF8.GetBytes(Map.Replace(change.Split('|')[0], change.Split('|')[1]));
            // U+FFFD takes three bytes in UTF-8, which is why the tail resumes at broken + 3. In
            // their place go 0xC3, which announces a second byte, and 0x28, which cannot be one.
            var broken = bytes.AsSpan().IndexOf("\uFFFD"u8);
            Assert.Contains(message, Assert.Throws<FormatException>(() => TiledMap.Read([.. bytes[..broken], 0xC3, 0x28, .. bytes[(broken + 3)..]])).Message);
            return;
        }

        var json = change.Contains('|') ? Map.Replace(change.Split('|')[0], change.Split('|')[1]) : change;
        // Replace returns the text unchanged when it finds nothing. Without this check, a row that
        // no longer matches Map would go on to read a good map and fail with a misleading message.
        Assert.NotEqual(Map, json);

        var error = Assert.Throws<FormatException>(() => Read(json));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_broken_external_tileset_or_a_missing_loader_is_refused()
    {
        var bytes = Encoding.UTF8.GetBytes(Map);
        Assert.Contains("no loader", Assert.Throws<FormatException>(() => TiledMap.Read(bytes)).Message);
        // The error names the tileset's path first, so a reader can tell which document is broken.
        Assert.Contains("sets/props.tsj: not valid JSON", Assert.Throws<FormatException>(() => TiledMap.Read(bytes, _ => "{"u8.ToArray())).Message);
        // The loader's own exception does not pass through; callers have FormatException alone to
        // handle.
        Assert.Contains("cannot be read", Assert.Throws<FormatException>(() => TiledMap.Read(bytes, path => throw new FileNotFoundException(path))).Message);
    }

    /// <summary>
    /// Answers the one known tileset path and throws for others. The path is added to the list
    /// before either happens, so failed requests are recorded too.
    /// </summary>
    private static TiledMap Read(string json, List<string>? loaded = null) =>
        TiledMap.Read(Encoding.UTF8.GetBytes(json), path =>
        {
            loaded?.Add(path);
            return path == "sets/props.tsj" ? Encoding.UTF8.GetBytes(Props) : throw new FileNotFoundException(path);
        });

    /// <summary>
    /// Writes each id as four little-endian bytes, then compresses and encodes them. The six ids of
    /// a 3 by 2 layer give 24 bytes before compression.
    /// </summary>
    private static string Packed(string compression, params uint[] gids)
    {
        var raw = new byte[gids.Length * 4];
        for (var i = 0; i < gids.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(raw.AsSpan(i * 4), gids[i]);
        }

        using var output = new MemoryStream();
        // The compressor must be disposed before the output is read, since it writes its last
        // block and checksum only then. ToArray still works on the MemoryStream that this closes.
        using (Stream deflater = compression == "zlib" ? new ZLibStream(output, CompressionLevel.Optimal) : new GZipStream(output, CompressionLevel.Optimal))
        {
            deflater.Write(raw);
        }

        return System.Convert.ToBase64String(output.ToArray());
    }
}
