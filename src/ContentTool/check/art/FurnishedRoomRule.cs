namespace Vorlane.ContentTool;

/// <summary>
/// No room stands empty: a map has something drawn on its floor for every so many free cells. What counts is an object
/// that shows a picture (furniture, fittings, what can be touched) and a tile of a drawn layer over the floor layer (wear,
/// shadows, details) on a free cell.
/// </summary>
public sealed class FurnishedRoomRule : IContentRule
{
    /// <summary>The free cells that one thing drawn on the floor may furnish, at most.</summary>
    public const int CellsPerThing = 10;

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps.Where(map => map.Map is not null))
        {
            var tiled = map.Map!;
            var placed = MapObjects.Placed(map);
            var floor = new List<(int Column, int Row)>();
            for (var column = 0; column < tiled.Width; column++)
            {
                for (var row = 0; row < tiled.Height; row++)
                {
                    if (!MapObjects.IsBlocked(map, [], column, row))
                    {
                        floor.Add((column, row));
                    }
                }
            }

            var shown = placed.Count(item => item.Source.Properties.GetString("Sprite").Length > 0 || !item.Source.Gid.IsEmpty
                || item.Source.Properties.GetString("States").Length > 0);
            var drawn = Details(map, floor);
            if (floor.Count > CellsPerThing * (shown + drawn))
            {
                report.Add(map.MapFile, 1,
                    $"{floor.Count} free cells have {shown + drawn} things drawn on them; a room has one for every {CellsPerThing} cells or fewer");
            }
        }
    }

    // The tiles of the drawn layers after the first, the floor's, that lie on free cells.
    private static int Details(MapSource map, List<(int Column, int Row)> floor)
    {
        var layers = map.Map!.Layers.OfType<TileMapGame.Tiled.TiledTileLayer>()
            .Where(layer => layer.Visible && layer.Name != MapObjects.BlockLayer && !layer.Properties.GetBool(MapObjects.BlockProperty)).Skip(1).ToList();
        return floor.Count(cell => layers.Any(layer => cell.Column < layer.Width && cell.Row < layer.Height && !layer[cell.Column, cell.Row].IsEmpty));
    }
}
