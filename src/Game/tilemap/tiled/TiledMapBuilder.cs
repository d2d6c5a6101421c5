namespace TileMapGame.Tiled;

/// <summary>
/// Turns a map's tile layers into tile grids of the world, one cell to a world unit. The map counts rows from the top and
/// y down; the world counts from the bottom and y up, so the map's top row becomes the grid's highest.
/// </summary>
public static class TiledMapBuilder
{
    /// <summary>
    /// One node for each visible tile layer, in drawing order, each drawn in the order of its layer's index. Flipped tiles
    /// are drawn unflipped, and opacity is not applied, as the grid draws every tile as it is.
    /// </summary>
    /// <param name="textures">The picture of each of the map's tilesets, in the same order.</param>
    public static List<Node> Build(TiledMap map, IReadOnlyList<Texture> textures)
    {
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(textures);
        if (textures.Count != map.Tilesets.Count)
        {
            throw new ArgumentException($"{textures.Count} textures for {map.Tilesets.Count} tilesets", nameof(textures));
        }

        var tiles = Tiles(map, textures);
        var nodes = new List<Node>();
        foreach (var layer in map.Layers)
        {
            if (layer is not TiledTileLayer { Visible: true } grid)
            {
                continue;
            }

            var tileLayer = new TileLayer(grid.Width, grid.Height, tiles) { SortingOrder = grid.Index };
            var cells = tileLayer.Cells;
            var source = grid.Cells;
            for (var row = 0; row < grid.Height; row++)
            {
                var from = source.Slice(row * grid.Width, grid.Width);
                var to = cells.Slice((grid.Height - 1 - row) * grid.Width, grid.Width);
                for (var x = 0; x < grid.Width; x++)
                {
                    // A tile id beyond every tileset is left out of range, which the grid draws as empty.
                    to[x] = from[x].Id < tiles.Length ? (int)from[x].Id : -1;
                }
            }

            var node = new Node(grid.Name)
            {
                Position = new Vector2(grid.OffsetX / map.TileWidth, -grid.OffsetY / map.TileHeight),
            };
            node.Add(tileLayer);
            nodes.Add(node);
        }

        return nodes;
    }

    // One sprite for each global tile id, null where no tileset has one; 0 stays null, which the grid draws as empty.
    private static Sprite?[] Tiles(TiledMap map, IReadOnlyList<Texture> textures)
    {
        var count = 1;
        foreach (var set in map.Tilesets)
        {
            count = Math.Max(count, set.FirstGid + set.TileCount);
        }

        var tiles = new Sprite?[count];
        for (var s = 0; s < map.Tilesets.Count; s++)
        {
            var set = map.Tilesets[s];
            var texture = textures[s];
            for (var i = 0; i < set.TileCount; i++)
            {
                var left = set.Margin + i % set.Columns * (set.TileWidth + set.Spacing);
                var top = set.Margin + i / set.Columns * (set.TileHeight + set.Spacing);
                if (left + set.TileWidth > texture.Width || top + set.TileHeight > texture.Height)
                {
                    continue;
                }

                var rect = new Rect(left, top, set.TileWidth, set.TileHeight);
                tiles[set.FirstGid + i] = new Sprite(texture, rect, Vector2.Zero, map.TileWidth, $"{set.Name}/{i}");
            }
        }

        return tiles;
    }
}
