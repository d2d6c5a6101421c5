using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Each room can be told from the others at a glance: any two maps' drawn tile layers, laid over each other from their
/// top-left corners, differ in most cells. A cell is alike when every drawn layer holds the same tile there; a cell that
/// only one of the maps has differs.
/// </summary>
public sealed class RoomLikenessRule : IContentRule
{
    /// <summary>The share of cells in which two rooms must differ.</summary>
    public const double Differ = 0.5;

    public void Check(MasterContent content, CheckReport report)
    {
        var rooms = content.Maps.Maps.Where(map => map.Map is not null).Select(map => (Map: map, Tiles: Tiles(map))).ToList();
        for (var i = 0; i < rooms.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                var share = Difference(rooms[i].Tiles, rooms[j].Tiles);
                if (share < Differ)
                {
                    report.Add(rooms[i].Map.MapFile, 1,
                        $"its tiles differ from map {rooms[j].Map.Id}'s in {share.ToString("P0", CultureInfo.InvariantCulture)} of the cells; a room differs from every other in most of them");
                }
            }
        }
    }

    // The tiles of each cell, column by column, in every drawn tile layer in order.
    private static string[,] Tiles(MapSource map)
    {
        var tiled = map.Map!;
        var layers = tiled.Layers.OfType<TileMapGame.Tiled.TiledTileLayer>()
            .Where(layer => layer.Visible && layer.Name != MapObjects.BlockLayer && !layer.Properties.GetBool(MapObjects.BlockProperty)).ToList();
        var tiles = new string[tiled.Width, tiled.Height];
        for (var x = 0; x < tiled.Width; x++)
        {
            for (var y = 0; y < tiled.Height; y++)
            {
                tiles[x, y] = string.Join(',', layers.Select(layer => x < layer.Width && y < layer.Height ? layer[x, y].Id : 0));
            }
        }

        return tiles;
    }

    private static double Difference(string[,] a, string[,] b)
    {
        var width = Math.Max(a.GetLength(0), b.GetLength(0));
        var height = Math.Max(a.GetLength(1), b.GetLength(1));
        var differing = 0;
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                var inA = x < a.GetLength(0) && y < a.GetLength(1);
                var inB = x < b.GetLength(0) && y < b.GetLength(1);
                if (!inA || !inB || a[x, y] != b[x, y])
                {
                    differing++;
                }
            }
        }

        return (double)differing / (width * height);
    }
}
