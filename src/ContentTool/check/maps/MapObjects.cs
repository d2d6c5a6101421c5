using TileMapGame.Tiled;

namespace Vorlane.ContentTool;

/// <summary>
/// How the game reads a map's objects and collision, for the rules that look at the map: which classes there are, what
/// blocks, and where a player arriving at an exit is put.
/// </summary>
public static class MapObjects
{
    public const string BlockLayer = "Block";
    public const string BlockProperty = "block";
    public const string IdProperty = "ObjectId";
    public const string BlockingProperty = "Blocking";

    /// <summary>The classes that the player touches, with the object kind of their map_object rows.</summary>
    public static readonly IReadOnlyDictionary<string, string> Interactive = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["ExitObject"] = "Exit",
        ["ItemObject"] = "Item",
        ["MirrorObject"] = "Item",
        ["HideableObject"] = "Hideable",
        ["ScanObject"] = "Scan",
        ["TrapObject"] = "Trap",
        ["PushableObject"] = "Pushable",
        ["RideableObject"] = "Rideable",
    };

    /// <summary>The classes that a map may place, and whether their box blocks unless the object says otherwise.</summary>
    public static readonly IReadOnlyDictionary<string, bool> Classes = new Dictionary<string, bool>(StringComparer.Ordinal)
    {
        ["ExitObject"] = true,
        ["ItemObject"] = true,
        ["MirrorObject"] = true,
        ["HideableObject"] = true,
        ["ScanObject"] = true,
        ["TrapObject"] = false,
        ["AreaObject"] = false,
        ["SlipObject"] = false,
        ["GimmickObject"] = true,
        ["PushableObject"] = true,
        ["RideableObject"] = true,
        ["CannonObject"] = true,
        ["SpawnObject"] = false,
        ["PatrolObject"] = false,
        ["Scope"] = false,
    };

    /// <summary>Every object of a known class on the map, in the order the map places them.</summary>
    public static IReadOnlyList<PlacedObject> Placed(MapSource source)
    {
        if (source.Map is not { } map)
        {
            return [];
        }

        var placed = new List<PlacedObject>();
        foreach (var layer in map.Layers)
        {
            if (layer is not TiledObjectLayer objects)
            {
                continue;
            }

            foreach (var item in objects.Objects)
            {
                if (!Classes.TryGetValue(item.Class, out var blocks))
                {
                    continue;
                }

                // A tile object stands on its bottom-left corner, any other on its top-left.
                var top = item.Gid.IsEmpty ? item.Y : item.Y - item.Height;
                var left = (int)MathF.Floor(item.X / map.TileWidth);
                var first = (int)MathF.Floor(top / map.TileHeight);
                var right = Math.Max(left + 1, (int)MathF.Ceiling((item.X + item.Width) / map.TileWidth));
                var bottom = Math.Max(first + 1, (int)MathF.Ceiling((top + item.Height) / map.TileHeight));
                placed.Add(new PlacedObject(item, item.Class, (int)item.Properties.GetInt(IdProperty),
                    item.Properties.GetBool(BlockingProperty, blocks) && item.Visible, left, first, right, bottom));
            }
        }

        return placed;
    }

    /// <summary>Whether a cell of the map is taken by collision: a tile of a Block layer, or a visible blocking object.</summary>
    public static bool IsBlocked(MapSource source, IReadOnlyList<PlacedObject> placed, int column, int row)
    {
        if (source.Map is not { } map || column < 0 || row < 0 || column >= map.Width || row >= map.Height)
        {
            return true;
        }

        foreach (var layer in map.Layers)
        {
            if (layer is TiledTileLayer grid && (grid.Name == BlockLayer || grid.Properties.GetBool(BlockProperty))
                && column < grid.Width && row < grid.Height && !grid[column, row].IsEmpty)
            {
                return true;
            }
        }

        return placed.Any(item => item.Blocks && item.Covers(column, row));
    }

    /// <summary>The cell where a player arriving at an exit is put: the exit's centre plus its spawn offset, y up.</summary>
    public static (int Column, int Row) Arrival(MapSource source, PlacedObject exit)
    {
        var map = source.Map!;
        var centreX = (exit.Source.X + exit.Source.Width / 2) / map.TileWidth;
        var top = exit.Source.Gid.IsEmpty ? exit.Source.Y : exit.Source.Y - exit.Source.Height;
        var centreY = (top + exit.Source.Height / 2) / map.TileHeight;
        var x = centreX + (float)exit.Source.Properties.GetFloat("SpawnX", 0);
        var y = centreY - (float)exit.Source.Properties.GetFloat("SpawnY", -1);
        return ((int)MathF.Floor(x), (int)MathF.Floor(y));
    }

    /// <summary>The cell of a world position, whose y counts up from the bottom of the map.</summary>
    public static (int Column, int Row) CellOf(MapSource source, float x, float y) =>
        ((int)MathF.Floor(x), source.Map!.Height - 1 - (int)MathF.Floor(y));
}
