/*
 * Rebuilds five sample rooms, side by side in one PNG, from the station tile and prop sheets
 * already written to disk. Load turns each sheet into a canvas and a table of rectangles by sprite
 * name, Make walks the rooms cell by cell, and Put copies one named tile into place. Both sheets
 * must be saved before Make runs, and a name missing from them stops it with a
 * KeyNotFoundException.
 */
using System.Text.Json;

namespace Vorlane.AssetTools;

/// <summary>
/// Lays out sample rooms from the finished sheets into one picture under artifacts/, to judge how the tiles and props
/// sit together. Nothing of it ships.
/// </summary>
internal static class Preview
{
    public static void Make()
    {
        var tiles = Load("Sprites/Map/station_tiles");
        var props = Load("Sprites/Map/station_props");
        (string Floor, string Wall, (string Name, int X, int Y)[] Props, string[] Extra)[] rooms =
        [
            ("floor_slabs_", "hall", [("bench", 2, 6), ("map_board", 7, 3), ("coat_rack", 1, 3), ("boots", 2, 4), ("lamp_lit", 8, 6), ("key_hook", 4, 2)], ["door_entrance_l_closed", "door_entrance_r_closed"]),
            ("floor_corridor_", "corridor", [("extinguisher", 1, 3), ("lantern_lit", 6, 5), ("drum", 8, 4)], ["door_closed", "door_open"]),
            ("floor_lino_", "office", [("desk_metal", 2, 4), ("chair", 2, 5), ("radio", 6, 3), ("cabinet", 8, 3), ("instrument_panel", 5, 7), ("logbook", 2, 4), ("barometer", 4, 2)], ["door_locked", "window"]),
            ("floor_planks_", "dorm", [("bed", 1, 4), ("bed_messy", 3, 4), ("stove_lit", 6, 3), ("locker", 8, 3), ("locker_open", 9, 3), ("table", 5, 7), ("sofa", 1, 7)], ["window", "door_closed"]),
            ("floor_concrete_", "store", [("shelf", 2, 3), ("crate_stack", 5, 3), ("crate", 6, 4), ("drum", 8, 4), ("toolbox", 4, 6), ("rope", 7, 6), ("locker", 9, 3)], ["door_steel_closed", "door_steel_open"]),
        ];
        // A room is 10 × 8 cells of 16 pixels, so five rooms give 800 × 128.
        var picture = new Canvas(rooms.Length * 10 * 16, 8 * 16);
        for (var r = 0; r < rooms.Length; r++)
        {
            var room = rooms[r];
            var ox = r * 160;
            for (var y = 0; y < 8; y++)
            {
                for (var x = 0; x < 10; x++)
                {
                    // Row 0 is the top of the wall, rows 1 and 2 its face, and the rest floor. The
                    // remainder picks the floor variant: at x = 5, y = 3 the sum is 44, so slabs
                    // take variant 2 (44 % 3) and lino variant 0 (44 % 2).
                    string name = y switch
                    {
                        0 => x == 0 ? "wall_top_inner_se" : x == 9 ? "wall_top_inner_sw" : "wall_top_s",
                        1 => $"wall_{room.Wall}_upper",
                        2 => $"wall_{room.Wall}_lower",
                        _ => $"{room.Floor}{(x * 7 + y * 3) % (room.Floor.Contains("slabs") || room.Floor.Contains("corridor") || room.Floor.Contains("planks") ? 3 : 2)}",
                    };
                    Put(picture, tiles, name, ox + x * 16, y * 16);
                    if (y is 1 or 2 && (x == 0 || x == 9))
                    {
                        Put(picture, tiles, x == 0 ? "wall_top_e" : "wall_top_w", ox + x * 16, y * 16);
                    }

                    if (y == 3)
                    {
                        Put(picture, tiles, x == 0 ? "shadow_nw" : "shadow_n", ox + x * 16, y * 16);
                    }
                    else if (y > 3 && x == 0)
                    {
                        Put(picture, tiles, "shadow_w", ox, y * 16);
                    }

                    // The side walls are drawn after the shadows, so that they lie over the shadow
                    // in their own column.
                    if (y >= 3 && (x == 0 || x == 9))
                    {
                        Put(picture, tiles, x == 0 ? "wall_top_e" : "wall_top_w", ox + x * 16, y * 16);
                    }
                }
            }

            // Entries land on columns 3 and 6 as an upper and a lower half. A third would fall on
            // column 9, the side wall, and a fourth in the next room.
            for (var k = 0; k < room.Extra.Length; k++)
            {
                Put(picture, tiles, room.Extra[k] + "_upper", ox + (3 + k * 3) * 16, 16);
                Put(picture, tiles, room.Extra[k] + "_lower", ox + (3 + k * 3) * 16, 32);
            }

            Put(picture, tiles, "wall_notice", ox + 7 * 16, 16);
            Put(picture, tiles, "crack_0", ox + 6 * 16, 6 * 16);
            Put(picture, tiles, "wear_scuff", ox + 4 * 16, 4 * 16);
            foreach (var prop in room.Props)
            {
                // In the first room, a sprite 32 wide and 24 tall at cell (2, 6) starts at x = 32
                // + 8 - 16 = 24 and y = 112 - 24 = 88. List order is paint order, so the logbook
                // goes over the desk in the same cell.
                var sprite = props.Sprites[prop.Name];
                // Props stand on the bottom centre of the cell given.
                picture.Draw(props.Canvas, sprite.X, sprite.Y, sprite.W, sprite.H, ox + prop.X * 16 + 8 - sprite.W / 2, (prop.Y + 1) * 16 - sprite.H);
            }
        }

        // This path is relative to the working directory, not to Output.Root, and WriteAllBytes
        // does not create missing folders.
        Directory.CreateDirectory("artifacts/pictures");
        File.WriteAllBytes("artifacts/pictures/station_rooms.png", picture.ToPng());
    }

    private static void Put(Canvas picture, (Canvas Canvas, Dictionary<string, (int X, int Y, int W, int H)> Sprites) sheet, string name, int x, int y)
    {
        var s = sheet.Sprites[name];
        picture.Draw(sheet.Canvas, s.X, s.Y, s.W, s.H, x, y);
    }

    /// <summary>
    /// Needs the "sprites" array that Sheet.Save writes; a sheet file from SaveSingle has none, and
    /// GetProperty would throw.
    /// </summary>
    private static (Canvas Canvas, Dictionary<string, (int X, int Y, int W, int H)> Sprites) Load(string path)
    {
        var image = Png.Decode(File.ReadAllBytes(Output.BuildIn(path + ".png")));
        var canvas = new Canvas(image.Width, image.Height);
        canvas.Image.Blit(image, 0, 0);
        using var json = JsonDocument.Parse(File.ReadAllBytes(Output.BuildIn(path + ".sheet.json")));
        var sprites = new Dictionary<string, (int, int, int, int)>();
        foreach (var sprite in json.RootElement.GetProperty("sprites").EnumerateArray())
        {
            var r = sprite.GetProperty("rect");
            sprites[sprite.GetProperty("name").GetString()!] = (r[0].GetInt32(), r[1].GetInt32(), r[2].GetInt32(), r[3].GetInt32());
        }

        return (canvas, sprites);
    }
}
