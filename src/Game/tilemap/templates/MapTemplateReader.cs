/*
 * Works in two stages: Read does the loading and measuring once, and the template it returns runs
 * Build for each instance. Read gathers textures, wall rectangles, tile sprites and one
 * MapObjectEntry per known object; instances share these, while nodes, colliders and object lists
 * are made anew each time. The document measures objects in pixels with y downward, whereas
 * everything handed to Build is in cells with y upward, so the conversions sit in Entry and
 * BlockRuns. MapObjectFactory turns entries into nodes, and the filled lists become the map's
 * view-model last.
 */
using TileMapGame.Config;
using TileMapGame.Tiled;

namespace TileMapGame;

/// <summary>
/// Turns a map document into the template of a map instance: its tile layers drawn, its blocking cells as boxes on the
/// blocking layer, and its objects made into map objects by their class, with their settings from their properties.
/// What the document needs (pictures, sprites, animations) is loaded once here; each instance is then built from that.
/// </summary>
public static class MapTemplateReader
{
    /// <summary>
    /// The name is matched exactly, case included; a layer of another name blocks if it has the
    /// "block" property set.
    /// </summary>
    private const string BlockLayerName = "Block";
    public const string DefaultSheet = "station_props";
    private const float DefaultFps = 8;

    /// <summary>Reads the map; its pictures and sprites are loaded with <paramref name="loadType"/>.</summary>
    public static Template Read(TiledMap map, LoadType loadType)
    {
        ArgumentNullException.ThrowIfNull(map);
        // Textures are matched to tilesets by index, here and in TileSprites, so a picture that
        // fails to load still has to fill its place.
        var textures = new List<Texture>();
        foreach (var set in map.Tilesets)
        {
            textures.Add(GL.LoadTexture(set.Image, loadType) ?? Missing(set));
        }

        var overFrom = FirstObjectLayer(map);
        var blocks = BlockRuns(map);
        var tileSprites = TileSprites(map, textures);
        var objects = new List<MapObjectEntry>();
        // The scope is the whole map unless an object of class "Scope" sets it.
        var scope = new Rect(0, 0, map.Width, map.Height);
        foreach (var layer in map.Layers)
        {
            if (layer is not TiledObjectLayer objectLayer)
            {
                continue;
            }

            foreach (var obj in objectLayer.Objects)
            {
                var entry = Entry(map, obj, loadType, tileSprites);
                // "Scope" is only a rectangle and makes no node. If a map holds several, the last
                // one read counts.
                if (entry.Class == "Scope")
                {
                    scope = entry.Area;
                }
                else if (MapObjectFactory.IsKnown(entry.Class))
                {
                    objects.Add(entry);
                }
                else
                {
                    Log.Warn($"The map object '{obj.Name}' ({obj.Id}) has the unknown class '{obj.Class}' and is left out.");
                }
            }
        }

        return new Template(() => Build(map, textures, overFrom, blocks, objects, scope));
    }

    private static Node Build(TiledMap map, List<Texture> textures, int overFrom, List<Rect> blocks, List<MapObjectEntry> objects, Rect scope)
    {
        var tiles = new Node("Tiles");
        foreach (var node in TiledMapBuilder.Build(map, textures))
        {
            var layer = node.Require<TileLayer>();
            // Without an object layer overFrom is int.MaxValue, so no layer lies above it and all
            // tiles go to the floor.
            layer.SortingLayer = layer.SortingOrder > overFrom ? SortLayers.Over : SortLayers.Floor;
            tiles.AddChild(node);
        }

        var block = new Node("Block");
        var blockLayer = Layers.Of(LAYER_NAME.BLOCK);
        foreach (var run in blocks)
        {
            var box = new Node("Wall") { Position = run.Center, Layer = blockLayer };
            box.Add(new BoxCollider { Size = run.Size });
            block.AddChild(box);
        }

        // Made inside Build so that each instance has its own; the loop below must fill it before
        // ToMapVM hands it over.
        var lists = new MapObjectLists();
        var placed = new Node("Objects");
        foreach (var entry in objects)
        {
            placed.AddChild(MapObjectFactory.Build(entry, lists));
        }

        var root = new Node("Map").Containing(tiles, block, placed);
        root.Add(lists.ToMapVM(scope));
        return root;
    }

    // The index of the first object layer; tile layers after it hang over the actors.
    private static int FirstObjectLayer(TiledMap map)
    {
        foreach (var layer in map.Layers)
        {
            if (layer is TiledObjectLayer)
            {
                return layer.Index;
            }
        }

        // Larger than any layer's order, so that no tile layer counts as hanging over the actors.
        return int.MaxValue;
    }

    private static bool IsBlockLayer(TiledLayer layer) => layer.Name == BlockLayerName || layer.Properties.GetBool("block");

    // One box for each run of taken cells in a row of a blocking layer, in the world's units (y up).
    private static List<Rect> BlockRuns(TiledMap map)
    {
        var runs = new List<Rect>();
        foreach (var layer in map.Layers)
        {
            if (layer is not TiledTileLayer grid || !IsBlockLayer(layer))
            {
                continue;
            }

            for (var row = 0; row < grid.Height; row++)
            {
                // Row 0 is the top row of the document but the highest y in the world: in a grid
                // 10 high, row 0 gives y = 9 and row 9 gives y = 0.
                var y = grid.Height - 1 - row;
                var start = -1;
                // Runs one step past the last column, where taken is false, so that a run touching
                // the right edge is closed too. The width test comes first and keeps the grid from
                // being read out of range.
                for (var x = 0; x <= grid.Width; x++)
                {
                    var taken = x < grid.Width && !grid[x, row].IsEmpty;
                    if (taken && start < 0)
                    {
                        start = x;
                    }
                    else if (!taken && start >= 0)
                    {
                        // With cells 2, 3 and 4 taken, start is 2 and the run closes at x = 5,
                        // giving a box 3 wide from x = 2.
                        runs.Add(new Rect(start, y, x - start, 1));
                        start = -1;
                    }
                }
            }
        }

        return runs;
    }

    private static Sprite?[] TileSprites(TiledMap map, List<Texture> textures)
    {
        // The array is indexed directly by tile id. A set with FirstGid 1 and 20 tiles needs 21
        // slots; ids that belong to no set stay null.
        var count = 1;
        foreach (var set in map.Tilesets)
        {
            count = Math.Max(count, set.FirstGid + set.TileCount);
        }

        var sprites = new Sprite?[count];
        for (var s = 0; s < map.Tilesets.Count; s++)
        {
            var set = map.Tilesets[s];
            for (var i = 0; i < set.TileCount; i++)
            {
                // Tiles are numbered row by row from the top left. With a margin of 1, spacing of
                // 2, tiles of 16 and 4 columns, tile 5 is column 1, row 1, so left and top are
                // both 1 + 18 = 19.
                var left = set.Margin + i % set.Columns * (set.TileWidth + set.Spacing);
                var top = set.Margin + i / set.Columns * (set.TileHeight + set.Spacing);
                // A tile that would reach past the picture's edge keeps a null slot, and an object
                // using it gets no tile sprite.
                if (left + set.TileWidth <= textures[s].Width && top + set.TileHeight <= textures[s].Height)
                {
                    // The zero pivot goes with the bottom-left corner at which MapObjectFactory
                    // places a tile sprite.
                    sprites[set.FirstGid + i] = new Sprite(textures[s], new Rect(left, top, set.TileWidth, set.TileHeight), Vector2.Zero, map.TileWidth);
                }
            }
        }

        return sprites;
    }

    private static MapObjectEntry Entry(TiledMap map, TiledObject obj, LoadType loadType, Sprite?[] tileSprites)
    {
        var tw = (float)map.TileWidth;
        var th = (float)map.TileHeight;
        var width = obj.Width / tw;
        var height = obj.Height / th;
        var isTile = !obj.Gid.IsEmpty;

        // A tile object stands on its bottom-left corner, any other on its top-left; the map counts y downward.
        var top = map.Height - (isTile ? obj.Y / th - height : obj.Y / th);
        var left = obj.X / tw;
        // Take a map 20 cells high with 16-pixel tiles and an object at y = 64, 32 high. A plain
        // object has its top at 20 - 4 = 16 and its bottom at 14; a tile object has its bottom at
        // 16 and its top at 18.
        var area = new Rect(left, top - height, width, height);
        // Point objects have no size, which would leave them without a usable box or centre. They
        // take the whole cell their point lies in, as does an object with just one side at zero.
        if (width <= 0 || height <= 0)
        {
            var cell = MapGrid.CellCentre(new Vector2(left, top));
            area = new Rect(cell.X - 0.5f, cell.Y - 0.5f, 1, 1);
        }

        var props = obj.Properties;
        var sheet = ResourceData.MapSpritePath + props.GetString("Sheet", DefaultSheet);
        var clips = Clips(props, sheet, loadType);
        Sprite? sprite = null;
        var spriteName = props.GetString("Sprite");
        var isTileSprite = false;
        // A "Sprite" property goes before the tile's own picture, even when the sheet does not
        // hold the named sprite; the object then has no resting sprite and shows a frame of its
        // clips, if it has any.
        if (spriteName.Length > 0)
        {
            sprite = GL.LoadSprite(spriteName, sheet, loadType);
            if (sprite is null)
            {
                Log.Warn($"The map object '{obj.Name}' ({obj.Id}) names the sprite '{spriteName}', which {sheet} does not hold.");
            }
        }
        else if (isTile && obj.Gid.Id < tileSprites.Length)
        {
            sprite = tileSprites[obj.Gid.Id];
            // The slot may be null, and the flag follows the sprite so that it is set only when
            // there is a tile picture to align.
            isTileSprite = sprite is not null;
        }

        var named = new Dictionary<string, Sprite?>(StringComparer.Ordinal);
        if (obj.Class == nameof(MirrorObject))
        {
            // Each name gets a key, with null where the property is missing, because
            // MapObjectFactory reads the five through the indexer, which throws on an absent key.
            foreach (var key in MapObjectFactory.MirrorSprites)
            {
                named[key] = props.GetString(key) is { Length: > 0 } name ? GL.LoadSprite(name, sheet, loadType) : null;
            }
        }

        // An object without a name is called by its class and id, such as ItemObject12.
        return new MapObjectEntry
        {
            Named = named,
            Class = obj.Class,
            Name = obj.Name.Length > 0 ? obj.Name : obj.Class + obj.Id,
            Area = area,
            Visible = obj.Visible,
            Properties = props,
            Sprite = sprite,
            IsTileSprite = isTileSprite,
            Clips = clips,
        };
    }

    // "Default=door_closed; Open=door_half,door_open", frames by sprite name of the sheet.
    private static List<AnimationClip> Clips(TiledProperties props, string sheet, LoadType loadType)
    {
        var clips = new List<AnimationClip>();
        var text = props.GetString("States");
        if (text.Length == 0)
        {
            return clips;
        }

        var fps = (float)props.GetFloat("Fps", DefaultFps);
        // State names that should repeat, separated by commas. They are compared exactly, so the
        // case must match the name in "States".
        var loops = props.GetString("Loops").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var entry in text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = entry.IndexOf('=', StringComparison.Ordinal);
            // Covers both an entry without an equals sign (-1) and one that starts with it (0).
            // Only that state is skipped; the rest are still read.
            if (equals <= 0)
            {
                Log.Warn($"The animation state '{entry}' has no name; write Name=frame,frame.");
                continue;
            }

            var name = entry[..equals].Trim();
            var frames = new List<Sprite?>();
            foreach (var frame in entry[(equals + 1)..].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                var sprite = GL.LoadSprite(frame, sheet, loadType);
                if (sprite is null)
                {
                    Log.Warn($"The animation state '{name}' shows '{frame}', which {sheet} does not hold.");
                }

                // A frame that failed to load is kept as null, so it still takes its frame time
                // and the later frames don't move up.
                frames.Add(sprite);
            }

            // At 8 frames a second a state of two frames lasts 2 × 0.125 = 0.25 seconds. A state
            // with nothing after the equals sign still becomes a clip, one frame time long.
            clips.Add(FrameClip.Build(name, frames, fps, Array.IndexOf(loops, name) >= 0));
        }

        return clips;
    }

    private static Texture Missing(TiledTileset set)
    {
        Log.Error($"The tileset '{set.Name}' shows the picture '{set.Image}', which is not there.");
        // Takes the size the tileset declares, so tile rectangles can still be cut from it; at
        // least 1 by 1 in case the declared size is zero.
        return new Texture(new Image(Math.Max(1, set.ImageWidth), Math.Max(1, set.ImageHeight)));
    }
}
