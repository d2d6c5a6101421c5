using System.Text.Json.Nodes;
using Vorlane.ContentTool;

namespace Vorlane.Bench;

/// <summary>
/// The shipped content with two generated maps added, each in a group of its own, as an author would add a room: a
/// 20 × 20 and a 100 × 100 map, walled round, with the spawn point near the bottom-left corner and drums on every fourth
/// cell of the floor in a lattice that leaves every cell reachable. The big map holds the 2,000 drums nearest the spawn
/// point, the small one all that fit. The player stands as far from the spawn point on both, so that a chase runs the
/// same way on either and only the size of the map differs.
/// </summary>
public static class GeneratedMaps
{
    public const int Small = 99_020;
    public const int Big = 99_100;

    // Of the station's tileset: a floor tile, and any tile for the hidden collision layer.
    private const int FloorTile = 11;
    private const int WallTile = 1;

    /// <summary>Where the player stands on either map: twelve cells right of the spawn point and twelve up, within the route finder's window.</summary>
    public static readonly Vector3 PlayerAt = new(13.5f, 13.5f, 0);

    // The spawn point's cell, from the left and from the bottom.
    private static readonly (int X, int Y) Spawn = (1, 1);

    /// <summary>Copies the content, adds the maps, and builds it into the folder.</summary>
    public static CheckReport Build(string folder)
    {
        using var copy = new TempFolder();
        Copy(Repository.PathOf("content"), copy.Path);
        Add(copy.Path, Small, 20, int.MaxValue);
        Add(copy.Path, Big, 100, 2000);
        return ContentBuild.Run(copy.Path, folder, Repository.Settings.MasterScramble, MasterSchema.Game);
    }

    private static void Add(string content, int mapId, int size, int drums)
    {
        var folder = Path.Join(content, "maps", $"{mapId}");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Join(folder, $"{mapId}.tmj"), Document(size, drums).ToJsonString());
        foreach (var table in new[] { "map_object", "map_event", "scenario" })
        {
            var header = File.ReadLines(Path.Join(content, "maps", "10040", $"{table}.csv")).First();
            File.WriteAllText(Path.Join(folder, $"{table}.csv"), header + "\n");
        }

        File.AppendAllText(Path.Join(content, "master", "ingame", "map.csv"), $"{mapId},{mapId},{mapId / 10},測定,light_01,1,1,1,1,bgm_station\n");
    }

    private static JsonObject Document(int size, int drums)
    {
        var floor = new JsonArray();
        var block = new JsonArray();
        for (var i = 0; i < size * size; i++)
        {
            var (x, y) = (i % size, i / size);
            floor.Add(FloorTile);
            block.Add(x == 0 || y == 0 || x == size - 1 || y == size - 1 ? WallTile : 0);
        }

        var objects = new JsonArray { Object(1, "SpawnObject", Spawn.X, size - 1 - Spawn.Y, ("ObjectId", "int", 1)) };
        var free = new List<(int X, int Y)>();
        for (var y = 1; y < size - 1; y++)
        {
            for (var x = 1; x < size - 1; x++)
            {
                // Counted from the bottom, as the world counts; the spawn point and the player stand clear.
                if ((x + 2 * y) % 4 == 0 && !Near(x, y, Spawn) && !Near(x, y, ((int)PlayerAt.X, (int)PlayerAt.Y)))
                {
                    free.Add((x, y));
                }
            }
        }

        free.Sort(static (a, b) => Distance(a).CompareTo(Distance(b)));
        for (var i = 0; i < Math.Min(drums, free.Count); i++)
        {
            var (x, y) = free[i];
            objects.Add(Object(i + 2, "GimmickObject", x, size - 1 - y, ("ObjectId", "int", i + 1), ("Sprite", "string", "drum")));
        }

        return new JsonObject
        {
            ["type"] = "map",
            ["version"] = "1.10",
            ["orientation"] = "orthogonal",
            ["renderorder"] = "right-down",
            ["width"] = size,
            ["height"] = size,
            ["tilewidth"] = 16,
            ["tileheight"] = 16,
            ["infinite"] = false,
            ["nextlayerid"] = 4,
            ["nextobjectid"] = objects.Count + 1,
            ["tilesets"] = new JsonArray { new JsonObject { ["firstgid"] = 1, ["source"] = "../tilesets/station_tiles.tsj" } },
            ["layers"] = new JsonArray
            {
                Layer(1, "Floor", floor, size, visible: true),
                new JsonObject { ["id"] = 2, ["name"] = "Objects", ["type"] = "objectgroup", ["visible"] = true, ["objects"] = objects },
                Layer(3, "Block", block, size, visible: false),
            },
        };
    }

    private static int Distance((int X, int Y) cell) => (cell.X - Spawn.X) * (cell.X - Spawn.X) + (cell.Y - Spawn.Y) * (cell.Y - Spawn.Y);

    private static bool Near(int x, int y, (int X, int Y) cell) => Math.Abs(x - cell.X) <= 2 && Math.Abs(y - cell.Y) <= 2;

    private static JsonObject Layer(int id, string name, JsonArray data, int size, bool visible) => new()
    {
        ["id"] = id,
        ["name"] = name,
        ["type"] = "tilelayer",
        ["x"] = 0,
        ["y"] = 0,
        ["width"] = size,
        ["height"] = size,
        ["opacity"] = 1,
        ["visible"] = visible,
        ["data"] = data,
    };

    private static JsonObject Object(int id, string type, int column, int row, params (string Name, string Type, JsonNode Value)[] properties)
    {
        var list = new JsonArray();
        foreach (var (name, kind, value) in properties)
        {
            list.Add(new JsonObject { ["name"] = name, ["type"] = kind, ["value"] = value });
        }

        return new JsonObject
        {
            ["id"] = id,
            ["name"] = "",
            ["type"] = type,
            ["x"] = column * 16,
            ["y"] = row * 16,
            ["width"] = 16,
            ["height"] = 16,
            ["rotation"] = 0,
            ["visible"] = true,
            ["properties"] = list,
        };
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
