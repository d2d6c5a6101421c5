/*
 * Tests positions in four passes: exits placed on maps, start rows of chapters and sections, the
 * tables in Restarts, and scenario rows that move the player. The exit pass gets its cell from
 * MapObjects.Arrival and reports by itself. The other three find the target map by id through the
 * ContentIndex and leave the judging to Position, which reports against the row's file and line,
 * not the map's. The passes share no state but the index and the report.
 */
using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Where the player is put stands on a free cell of the map: the arrival point of every exit, the start of every
/// chapter, section and boss battle, where a death starts the player again (facing a way), and every move by script to a
/// position.
/// </summary>
public sealed class ArrivalRule : IContentRule
{
    /// <summary>
    /// The column names differ from table to table here, whereas chapter and section share theirs
    /// and so need no entry.
    /// </summary>
    private static readonly (string Table, string Map, string X, string Y)[] Restarts =
    [
        ("boss_battle", "map_id", "start_pos_x", "start_pos_y"),
        ("dead", "restart_map_id", "restart_player_pos_x", "restart_player_pos_y"),
    ];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        foreach (var map in content.Maps.Maps)
        {
            if (map.Map is null)
            {
                continue;
            }

            var placed = MapObjects.Placed(map);
            foreach (var exit in placed.Where(item => item.Class == "ExitObject"))
            {
                var (column, row) = MapObjects.Arrival(map, exit);
                if (MapObjects.IsBlocked(map, placed, column, row))
                {
                    report.Add(map.MapFile, 1,
                        $"the ExitObject {exit.ObjectId} puts an arriving player on column {column}, row {row} from the top, which is no free cell");
                }
            }
        }

        foreach (var table in new[] { "chapter", "section" })
        {
            if (index.Master(table) is not { } file)
            {
                continue;
            }

            foreach (var row in file.Rows.Where(file.IsWhole))
            {
                // An id that is no number or belongs to no known map is passed over here; only a
                // map that is found has its position judged.
                if (ContentIndex.Int(file.Cell(row, "start_map_id")) is { } mapId && index.Maps.TryGetValue(mapId, out var map))
                {
                    Position(map, file, row, "start_pos_x", "start_pos_y", report);
                }
            }
        }

        foreach (var (table, mapColumn, x, y) in Restarts)
        {
            if (index.Master(table) is not { } file)
            {
                continue;
            }

            foreach (var row in file.Rows.Where(file.IsWhole))
            {
                if (ContentIndex.Int(file.Cell(row, mapColumn)) is { } mapId && index.Maps.TryGetValue(mapId, out var map))
                {
                    Position(map, file, row, x, y, report);
                }

                // The var pattern also matches null, so a missing cell is reported like a wrong
                // word. The words are case-sensitive: "up" is reported. This runs whether or not
                // the row's map was found.
                if (table == "dead" && file.Cell(row, "restart_player_dir") is var facing && facing is not ("Up" or "Down" or "Left" or "Right"))
                {
                    report.Add(file.Path, row.Line, $"restart_player_dir '{facing}' is no facing: Up, Down, Left or Right");
                }
            }
        }

        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("scenario") is not { } scenario)
            {
                continue;
            }

            foreach (var row in scenario.Rows.Where(scenario.IsWhole))
            {
                // A val02 that is empty or no number gives null, which does not equal 0, so such a
                // row is skipped just like one with another number.
                if (ScriptKeywords.Read(scenario.Cell(row, "cmd") ?? "") == "MapChange" && ContentIndex.Int(scenario.Cell(row, "val02")) == 0
                    && ContentIndex.Int(scenario.Cell(row, "val01")) is { } mapId && index.Maps.TryGetValue(mapId, out var target))
                {
                    // The position is judged on the target map, while a report names the scenario
                    // that holds the row.
                    Position(target, scenario, row, "val03", "val04", report);
                }
            }
        }
    }

    private static void Position(MapSource map, CsvFile file, CsvRow row, string xColumn, string yColumn, CheckReport report)
    {
        // The index can return a map whose tiles are absent, and the callers do not test for that.
        if (map.Map is null)
        {
            return;
        }

        // The invariant culture makes "3.5" read alike on every machine. An empty or missing cell
        // fails to parse and is reported.
        if (!float.TryParse(file.Cell(row, xColumn), NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            || !float.TryParse(file.Cell(row, yColumn), NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
        {
            report.Add(file.Path, row.Line, $"{xColumn} and {yColumn} are no position");
            return;
        }

        // The cell's row is called line here because row is already the table's row.
        var (column, line) = MapObjects.CellOf(map, x, y);
        if (MapObjects.IsBlocked(map, MapObjects.Placed(map), column, line))
        {
            report.Add(file.Path, row.Line, $"({x.ToString(CultureInfo.InvariantCulture)}, {y.ToString(CultureInfo.InvariantCulture)}) on map {map.Id} is no free cell");
        }
        else if (x - MathF.Floor(x) != 0.5f || y - MathF.Floor(y) != 0.5f)
        {
            // Reached only for a free cell, so a row gets at most one report from here. Floor
            // makes the test hold below zero too: 3.5 - 3 and -2.5 - (-3) both give 0.5, while 3
            // gives 0 and is reported. The exact comparison works because a half has an exact
            // binary form.
            report.Add(file.Path, row.Line, $"({x.ToString(CultureInfo.InvariantCulture)}, {y.ToString(CultureInfo.InvariantCulture)}) is no cell's centre; things at rest stand on k + 0.5");
        }
    }
}
