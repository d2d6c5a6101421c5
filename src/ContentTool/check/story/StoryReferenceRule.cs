/*
 * Looks up the ids that map scripts and master rows carry and reports each one that leads nowhere.
 * Check walks the scripts of every map first, then passes five master tables through Rows, which
 * hands each row to the lookups Known, MapOf and Script. All of them read the same ContentIndex
 * and only add to the report, so one bad id does not stop the rest. They differ in what they make
 * of zero and blank cells.
 */
namespace Vorlane.ContentTool;

/// <summary>
/// The monsters, deaths, characters and boss battles that scripts and master rows name exist: an <c>Enemy</c> row's
/// monster and the spawn point it comes in at, a monster's death, a death's detail and where it starts the player again,
/// the characters that join, leave or are played, and the battles that start and are won.
/// </summary>
public sealed class StoryReferenceRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        foreach (var map in content.Maps.Maps)
        {
            var spawns = ContentIndex.PlacedObjects(map, "SpawnObject");
            foreach (var row in MapScripts.Of(map).Values.SelectMany(rows => rows))
            {
                switch (row.Keyword)
                {
                    case "Enemy":
                        Known(index, row.File, row.Row, "val01", "enemy", "enemy_id", report);
                        // Without a loaded map there are no placed objects to compare with, so the
                        // spawn check is skipped. A blank val02 passes, but 0 is looked up like
                        // any other number.
                        if (map.Map is not null && row.Int("val02") is { } spawn && !spawns.Contains(spawn))
                        {
                            report.Add(row.File.Path, row.Line, $"val02 {spawn} is no SpawnObject that map {map.Id} places; no monster would come");
                        }

                        break;
                    case "PartyAdd" or "PartyRemove" or "PlayerCharaChange":
                        Known(index, row.File, row.Row, "val01", "chara", "chara_id", report);
                        break;
                    case "BossBattleStart" or "BossBattleClear":
                        Known(index, row.File, row.Row, "val01", "boss_battle", "boss_battle_id", report);
                        break;
                }
            }
        }

        Rows(index, "enemy", (file, row) => Known(index, file, row, "dead_id", "dead", "dead_id", report));
        Rows(index, "enemy_searcher", (file, row) => Known(index, file, row, "enemy_id", "enemy", "enemy_id", report));
        Rows(index, "part", (file, row) => Known(index, file, row, "chara_id", "chara", "chara_id", report));
        Rows(index, "dead", (file, row) =>
        {
            Known(index, file, row, "detail_id", "dead_detail", "dead_detail_id", report);
            // The result is ignored because the script below belongs to map_id, a different
            // column, and Script looks that map up itself.
            MapOf(index, file, row, "restart_map_id", report);
            Script(index, file, row, "map_id", "cmd_id", report);
        });
        Rows(index, "boss_battle", (file, row) =>
        {
            Known(index, file, row, "enemy_id", "enemy", "enemy_id", report);
            // Script would report the same missing map again, so it runs only when MapOf has found
            // no fault.
            if (MapOf(index, file, row, "map_id", report))
            {
                Script(index, file, row, "map_id", "clear_cmd_id", report);
            }
        });
    }

    /// <summary>
    /// A table that the content lacks is passed over without a report.
    /// </summary>
    private static void Rows(ContentIndex index, string table, Action<CsvFile, CsvRow> check)
    {
        if (index.Master(table) is { } file)
        {
            foreach (var row in file.Rows.Where(file.IsWhole))
            {
                check(file, row);
            }
        }
    }

    /// <summary>
    /// Zero, negative and blank ids count as naming nothing, and a missing target table ends the
    /// check quietly. With val01 at 7 and no enemy 7, the report reads "val01 7 has no row in
    /// enemy".
    /// </summary>
    private static void Known(ContentIndex index, CsvFile file, CsvRow row, string column, string table, string key, CheckReport report)
    {
        if (ContentIndex.Int(file.Cell(row, column)) is > 0 and var id && index.Ids(table, key) is { } ids && !ids.Contains(id))
        {
            report.Add(file.Path, row.Line, $"{column} {id} has no row in {table}");
        }
    }

    /// <summary>
    /// False means a fault was reported; true also covers a cell without a number. Unlike in Known,
    /// 0 is looked up too.
    /// </summary>
    private static bool MapOf(ContentIndex index, CsvFile file, CsvRow row, string column, CheckReport report)
    {
        if (ContentIndex.Int(file.Cell(row, column)) is { } id && !index.Maps.ContainsKey(id))
        {
            report.Add(file.Path, row.Line, $"{column} {id} has no map folder");
            return false;
        }

        return true;
    }

    private static void Script(ContentIndex index, CsvFile file, CsvRow row, string mapColumn, string cmdColumn, CheckReport report)
    {
        if (ContentIndex.Int(file.Cell(row, cmdColumn)) is not (> 0 and var cmdId))
        {
            return;
        }

        // A blank map counts as map 0, so a row that names script 30 but no map is reported unless
        // a map 0 exists.
        var mapId = ContentIndex.Int(file.Cell(row, mapColumn)) ?? 0;
        if (!index.Maps.TryGetValue(mapId, out var map))
        {
            report.Add(file.Path, row.Line, $"{mapColumn} {mapId} has no map folder, where the script {cmdId} would be");
        }
        else if (MapScripts.Of(map, cmdId).Count == 0)
        {
            report.Add(file.Path, row.Line, $"{cmdColumn} {cmdId} is no script of map {mapId}");
        }
    }
}
