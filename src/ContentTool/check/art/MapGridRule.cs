using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// Map art keeps to the 16-pixel grid: maps and their tilesets have tiles of 16 × 16 pixels, every tile of a tileset's
/// picture lies on the grid, and a prop of a sheet under Sprites/Map/ is drawn 16 pixels to the cell and whole cells wide,
/// so that it covers the cells its object stands on. A prop may rise above its cells by any height.
/// </summary>
public sealed class MapGridRule : IContentRule
{
    public const int Grid = 16;

    public void Check(MasterContent content, CheckReport report)
    {
        var tilesetPictures = new HashSet<string>(StringComparer.Ordinal);
        foreach (var map in content.Maps.Maps.Where(map => map.Map is not null))
        {
            var tiled = map.Map!;
            if (tiled.TileWidth != Grid || tiled.TileHeight != Grid)
            {
                report.Add(map.MapFile, 1, $"has tiles of {tiled.TileWidth} × {tiled.TileHeight} pixels where the grid is {Grid} × {Grid}");
            }

            foreach (var tileset in tiled.Tilesets)
            {
                if (tileset.TileWidth != Grid || tileset.TileHeight != Grid || tileset.Spacing != 0 || tileset.Margin != 0)
                {
                    report.Add(map.MapFile, 1, $"the tileset {tileset.Name} cuts tiles of {tileset.TileWidth} × {tileset.TileHeight} pixels with a margin or spacing; the grid is {Grid} × {Grid} without");
                }

                tilesetPictures.Add($"{AssetStores.StoreOf(map.PrefabPath)}/{tileset.Image}.png");
            }
        }

        foreach (var sheet in Sheets.All(content))
        {
            var isTiles = tilesetPictures.Contains(sheet.Picture);
            var isProps = sheet.Picture.Contains("/" + ResourceData.MapSpritePath, StringComparison.Ordinal);
            if (isTiles && (sheet.Image.Width % Grid != 0 || sheet.Image.Height % Grid != 0))
            {
                report.Add(sheet.Picture, 1, $"is {sheet.Image.Width} × {sheet.Image.Height} pixels, not whole tiles of {Grid}");
            }

            foreach (var sprite in isTiles || isProps ? sheet.Sprites : [])
            {
                var (x, y, width, height) = ((int)sprite.Source.Min.X, (int)sprite.Source.Min.Y, (int)sprite.Source.Width, (int)sprite.Source.Height);
                if (isTiles && (x % Grid != 0 || y % Grid != 0 || width != Grid || height != Grid))
                {
                    report.Add(sheet.File ?? sheet.Picture, 1, $"the tile '{sprite.Name}' is cut at [{x}, {y}, {width}, {height}], off the {Grid}-pixel grid");
                }
                else if (!isTiles && (sprite.PixelsPerUnit != Grid || width % Grid != 0))
                {
                    report.Add(sheet.File ?? sheet.Picture, 1,
                        $"the prop '{sprite.Name}' is {width} pixels wide at {sprite.PixelsPerUnit} to the cell, where props are drawn {Grid} to the cell and whole cells wide");
                }
            }
        }
    }
}
