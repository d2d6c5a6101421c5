using TileMapGame.Tiled;

namespace Vorlane.Tests;

/// <summary>
/// A content map's tile layers drawn in memory as the game draws them: the visible layers back to front at their offsets,
/// each tile whole, unflipped and at full opacity, from the tileset pictures under buildin/ or packs/.
/// </summary>
public static class GameDrawing
{
    /// <param name="map">A map as the content build reads it, its tilesets' pictures named by resource path.</param>
    public static Image Draw(TiledMap map)
    {
        var picture = new Image(map.Width * map.TileWidth, map.Height * map.TileHeight);
        var sheets = map.Tilesets.Select(static set => Png.Decode(File.ReadAllBytes(PictureOf(set.Image)))).ToList();
        foreach (var layer in map.Layers.OfType<TiledTileLayer>().Where(static layer => layer.Visible))
        {
            for (var row = 0; row < layer.Height; row++)
            {
                for (var column = 0; column < layer.Width; column++)
                {
                    var id = layer[column, row].Id;
                    if (TilesetOf(map, id) is not { } s)
                    {
                        continue;
                    }

                    var set = map.Tilesets[s];
                    var index = (int)id - set.FirstGid;
                    var left = set.Margin + index % set.Columns * (set.TileWidth + set.Spacing);
                    var top = set.Margin + index / set.Columns * (set.TileHeight + set.Spacing);
                    var x = column * map.TileWidth + (int)layer.OffsetX;
                    var y = (row + 1) * map.TileHeight - set.TileHeight + (int)layer.OffsetY;
                    Over(picture, sheets[s], left, top, set.TileWidth, set.TileHeight, x, y);
                }
            }
        }

        return picture;
    }

    // The tileset that holds the global tile id; none for an empty cell or an id beyond them all. Where two overlap, the
    // later one's tile is drawn, as the game's tile table is filled in tileset order.
    private static int? TilesetOf(TiledMap map, uint id)
    {
        for (var s = map.Tilesets.Count - 1; s >= 0; s--)
        {
            var set = map.Tilesets[s];
            if (id >= set.FirstGid && id < set.FirstGid + set.TileCount)
            {
                return s;
            }
        }

        return null;
    }

    private static string PictureOf(string resource)
    {
        var builtIn = Repository.PathOf($"content/buildin/{resource}.png");
        return File.Exists(builtIn) ? builtIn : Repository.PathOf($"content/packs/{resource}.png");
    }

    // Lays a part of the sheet over the picture with straight alpha, clipped to the picture.
    private static void Over(Image picture, Image sheet, int left, int top, int width, int height, int x, int y)
    {
        for (var dy = 0; dy < height; dy++)
        {
            for (var dx = 0; dx < width; dx++)
            {
                var (px, py) = (x + dx, y + dy);
                if (px < 0 || py < 0 || px >= picture.Width || py >= picture.Height)
                {
                    continue;
                }

                var pixel = sheet[left + dx, top + dy];
                var alpha = pixel & 0xff;
                if (alpha == 0xff)
                {
                    picture[px, py] = pixel;
                }
                else if (alpha > 0)
                {
                    picture[px, py] = Blend(picture[px, py], pixel);
                }
            }
        }
    }

    private static uint Blend(uint under, uint over)
    {
        var a = (over & 0xff) / 255f;
        var b = (under & 0xff) / 255f;
        var outAlpha = a + b * (1 - a);
        uint result = (uint)MathF.Round(outAlpha * 255);
        for (var shift = 8; shift < 32; shift += 8)
        {
            var channel = ((over >> shift & 0xff) * a + (under >> shift & 0xff) * b * (1 - a)) / outAlpha;
            result |= (uint)MathF.Round(channel) << shift;
        }

        return result;
    }
}
