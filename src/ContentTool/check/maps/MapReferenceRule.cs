/*
 * Looks up the ids and names that content rows hold and reports those that lead nowhere. Check
 * builds one ContentIndex for the run, then a Checker per map for its map_object, map_event and
 * scenario rows. The master tables follow after the maps, since their rows name the map they mean
 * themselves. In many columns 0, a negative or an unreadable number means that nothing is named,
 * so such cells pass. Where the table to look in is absent, several look-ups stay silent instead
 * of reporting each row that points to it.
 */
namespace Vorlane.ContentTool;

/// <summary>
/// What map rows, scripts and the story's master rows name exists: maps, exits on them, scripts, events, texts, choices,
/// tools, deaths, animations and the objects that scripts address.
/// </summary>
public sealed class MapReferenceRule : IContentRule
{
    private static readonly string[] PanelTypes = ["None", "Msg", "Flavor", "Select", "SavePoint", "Story"];
    private static readonly string[] EventTypes =
        ["None", "Map", "Exit", "ExitUnlock", "Item", "Pushable", "Rideable", "Tool", "Trap", "Hideable", "Place", "Scan", "TimeOut"];

    private static readonly string[] Facings = ["None", "Up", "Down", "Left", "Right"];

    // Script commands whose first two columns address an object of the map.
    private static readonly string[] Addressing = ["Visible", "Anim", "Color", "Sprite", "Move"];
    /// <summary>
    /// Targets of the addressing commands that are not looked up among the map's placed objects,
    /// whatever val02 holds.
    /// </summary>
    private static readonly string[] NotPlaced = ["None", "Player", "NPC", "Enemy"];

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        foreach (var map in content.Maps.Maps)
        {
            var check = new Checker(index, map, report);
            if (map.Table("map_object") is { } objects)
            {
                foreach (var row in Whole(objects))
                {
                    check.Objects(objects, row);
                }
            }

            if (map.Table("map_event") is { } events)
            {
                foreach (var row in Whole(events))
                {
                    check.Event(events, row);
                }
            }

            if (map.Table("scenario") is { } scenario)
            {
                foreach (var row in Whole(scenario))
                {
                    check.Script(scenario, row);
                }
            }
        }

        // These run once, outside the loop over the maps, because the rows belong to no single
        // map; a finding inside the loop would repeat for each map.
        Starts(index, "chapter", report);
        Starts(index, "section", report);
        if (index.Master("select_answer") is { } answers)
        {
            foreach (var row in Whole(answers))
            {
                Texts(index, answers, row, report, "text_id", "result_text_id");
                if (ContentIndex.Int(answers.Cell(row, "cmd_id")) is > 0 and var cmd)
                {
                    // A row that names a script needs its map too: a map_id without a number
                    // becomes 0, and unless there is a map 0 the row is reported as having no map
                    // folder.
                    Script(index, answers, row, report, ContentIndex.Int(answers.Cell(row, "map_id")) ?? 0, cmd);
                }
            }
        }

        if (index.Master("select_content") is { } contents)
        {
            foreach (var row in Whole(contents))
            {
                Texts(index, contents, row, report, "text_id");
            }
        }

        // Needs both tables; without chara there is nothing to compare with, and the rows of text
        // pass unchecked.
        if (index.Master("text") is { } texts && index.Ids("chara", "chara_id") is { } charas)
        {
            foreach (var row in Whole(texts))
            {
                if (ContentIndex.Int(texts.Cell(row, "chara_id")) is > 0 and var chara && !charas.Contains(chara))
                {
                    report.Add(texts.Path, row.Line, $"chara_id {chara} has no row in chara");
                }
            }
        }
    }

    private static IEnumerable<CsvRow> Whole(CsvFile file) => file.Rows.Where(file.IsWhole);

    // A chapter or section starts on its map with its script.
    private static void Starts(ContentIndex index, string table, CheckReport report)
    {
        if (index.Master(table) is not { } file)
        {
            return;
        }

        foreach (var row in Whole(file))
        {
            var mapId = ContentIndex.Int(file.Cell(row, "start_map_id")) ?? 0;
            // Without a start map there is no place to look for the script, so start_cmd_id is
            // then left unchecked as well.
            if (mapId <= 0)
            {
                continue;
            }

            if (!index.Maps.ContainsKey(mapId))
            {
                report.Add(file.Path, row.Line, $"start_map_id {mapId} has no map folder");
            }
            else if (ContentIndex.Int(file.Cell(row, "start_cmd_id")) is > 0 and var cmd)
            {
                Script(index, file, row, report, mapId, cmd, "start_cmd_id");
            }
        }
    }

    /// <summary>
    /// Checks the named columns of one row against the ids of the text table; a column with 0 or no
    /// number names no text. Without a text table it reports nothing.
    /// </summary>
    private static void Texts(ContentIndex index, CsvFile file, CsvRow row, CheckReport report, params string[] columns)
    {
        if (index.Ids("text", "text_id") is not { } texts)
        {
            return;
        }

        foreach (var column in columns)
        {
            if (ContentIndex.Int(file.Cell(row, column)) is > 0 and var id && !texts.Contains(id))
            {
                report.Add(file.Path, row.Line, $"{column} {id} has no row in text");
            }
        }
    }

    /// <summary>
    /// Serves the master rows, whose script may lie on any map, while Checker looks within its own.
    /// An unknown map is reported in place of the script, and a map without a scenario table gives
    /// no finding. The last parameter is just the column name shown in the message, as when Starts
    /// passes start_cmd_id.
    /// </summary>
    private static void Script(ContentIndex index, CsvFile file, CsvRow row, CheckReport report, int mapId, int cmdId, string what = "cmd_id")
    {
        if (!index.Maps.TryGetValue(mapId, out var map))
        {
            report.Add(file.Path, row.Line, $"map_id {mapId} has no map folder, where the script {cmdId} would be");
        }
        else if (map.Table("scenario") is { } scenario && !ContentIndex.Ids(scenario, "cmd_id").Contains(cmdId))
        {
            report.Add(file.Path, row.Line, $"{what} {cmdId} is no script of map {mapId}");
        }
    }

    /// <summary>The look-ups within one map.</summary>
    private sealed class Checker(ContentIndex index, MapSource map, CheckReport report)
    {
        /// <summary>
        /// Read once per map, as many rows ask for it. Without a scenario table the set is empty,
        /// so a positive script id in the map's rows is then reported as missing.
        /// </summary>
        private readonly HashSet<int> _scripts = map.Table("scenario") is { } scenario ? ContentIndex.Ids(scenario, "cmd_id") : [];

        /// <summary>
        /// Checks one map_object row. The meaning of val01 to val04 depends on obj_type, so the
        /// same column is an event for one kind and a text or a map for another; the animation and
        /// event columns before the switch are shared by the kinds.
        /// </summary>
        public void Objects(CsvFile file, CsvRow row)
        {
            var kind = file.Cell(row, "obj_type");
            foreach (var column in new[] { "before_anim", "after_anim" })
            {
                var name = file.Cell(row, column);
                if (!ContentIndex.IsNone(name) && index.Texts("map_obj_anim", "name") is { } anims && !anims.Contains(name!))
                {
                    report.Add(file.Path, row.Line, $"{column} '{name}' has no row in map_obj_anim");
                }
            }

            // The event kind that before_event_id and after_event_id must have. Kinds not listed,
            // such as Trap, need an event whose ev_type is the text None; this does not turn the
            // check off.
            var eventType = kind switch
            {
                "Item" => "Item",
                "Exit" => "Exit",
                "Rideable" => "Rideable",
                _ => "None",
            };
            Event(file, row, "before_event_id", eventType);
            Event(file, row, "after_event_id", eventType);
            switch (kind)
            {
                // An exit with no val03 is open and names its map and exit in val01 and val02.
                // Otherwise val03 names an ExitUnlock event, and the destination is checked where
                // that event's own row is read, from its val02 and val03.
                case "Exit" when ContentIndex.IsNone(file.Cell(row, "val03")):
                    Exit(file, row, "val01", "val02");
                    break;
                case "Exit":
                    Event(file, row, "val03", "ExitUnlock");
                    Texts(index, file, row, report, "val04");
                    break;
                case "Item":
                    if (!PanelTypes.Contains(file.Cell(row, "val01")))
                    {
                        report.Add(file.Path, row.Line, $"val01 '{file.Cell(row, "val01")}' is no panel: {string.Join(", ", PanelTypes)}");
                    }

                    Texts(index, file, row, report, "val02");
                    Select(file, row, "val03");
                    break;
                case "Scan":
                    Event(file, row, "val02", "Scan");
                    Event(file, row, "val03", "Scan");
                    break;
                case "Trap":
                    Event(file, row, "val01", "Trap");
                    Known(file, row, "val02", "dead", "dead_id");
                    break;
                case "Hideable":
                    Event(file, row, "val02", "Hideable");
                    break;
            }
        }

        /// <summary>
        /// Checks a row of map_event itself, unlike the four-argument overload, which checks a
        /// reference to such a row.
        /// </summary>
        public void Event(CsvFile file, CsvRow row)
        {
            var type = file.Cell(row, "ev_type");
            if (!EventTypes.Contains(type))
            {
                report.Add(file.Path, row.Line, $"ev_type '{type}' is no kind of map event: {string.Join(", ", EventTypes)}");
            }

            if (ContentIndex.Int(file.Cell(row, "cmd_id")) is > 0 and var cmd && !_scripts.Contains(cmd))
            {
                report.Add(file.Path, row.Line, $"cmd_id {cmd} is no script of map {map.Id}");
            }

            // Tool events name one facing as a whole text; the others a list. "0", the column's default, matches no facing.
            var dir = file.Cell(row, "player_dir") ?? "";
            // The text is split at commas and each part trimmed, so "Up, Left" passes. An empty
            // cell still yields one empty part, which is no facing, and is reported.
            if (dir.Split(',').Any(item => !Facings.Contains(item.Trim())))
            {
                report.Add(file.Path, row.Line, $"player_dir '{dir}' names no facing: Up, Down, Left, Right, or None for any");
            }

            if (type == "ExitUnlock")
            {
                Exit(file, row, "val02", "val03");
            }
        }

        /// <summary>
        /// Checks one scenario row by the keyword that ScriptKeywords reads from cmd. Commands
        /// without a case here have no references looked up.
        /// </summary>
        public void Script(CsvFile file, CsvRow row)
        {
            var keyword = ScriptKeywords.Read(file.Cell(row, "cmd") ?? "");
            switch (keyword)
            {
                case "Panel":
                    Texts(index, file, row, report, "val02");
                    Select(file, row, "val03");
                    break;
                case "ToolAdd" or "ToolRemove":
                    Known(file, row, "val01", "tool", "tool_id");
                    break;
                case "MapChange":
                    Exit(file, row, "val01", "val02");
                    break;
                case "Movie":
                    OwnScript(file, row, "val02");
                    break;
                case "Lottery":
                    OwnScript(file, row, "val02");
                    OwnScript(file, row, "val03");
                    break;
                case "GameOver":
                    Known(file, row, "val01", "dead", "dead_id");
                    break;
                // The class is the target plus "Object": Item with 4 needs an ItemObject whose id
                // is 4, and a MirrorObject 4 does not satisfy it. All holds when no placed object
                // matches both, which includes a map that places nothing. Unlike elsewhere, an id
                // of 0 is looked up too.
                case not null when Addressing.Contains(keyword):
                    var target = file.Cell(row, "val01") ?? "";
                    if (!NotPlaced.Contains(target) && ContentIndex.Int(file.Cell(row, "val02")) is { } id
                        && MapObjects.Placed(map).All(placed => placed.ObjectId != id || placed.Class != target + "Object"))
                    {
                        report.Add(file.Path, row.Line, $"{keyword} addresses the {target} {id}, which map {map.Id} does not place");
                    }

                    break;
            }
        }

        /// <summary>
        /// For scripts run from within a script, which are looked up on the same map; 0 or less
        /// names none.
        /// </summary>
        private void OwnScript(CsvFile file, CsvRow row, string column)
        {
            if (ContentIndex.Int(file.Cell(row, column)) is > 0 and var cmd && !_scripts.Contains(cmd))
            {
                report.Add(file.Path, row.Line, $"{column} {cmd} is no script of map {map.Id}");
            }
        }

        // A map id and an exit on it, 0 or less for the exit meaning a position instead.
        private void Exit(CsvFile file, CsvRow row, string mapColumn, string exitColumn)
        {
            // The map is required here: an empty cell becomes 0 and is reported unless there is a
            // map 0. The exit is then sought among the ExitObjects of the destination, not of the
            // map that holds the row.
            var mapId = ContentIndex.Int(file.Cell(row, mapColumn)) ?? 0;
            if (!index.Maps.TryGetValue(mapId, out var next))
            {
                report.Add(file.Path, row.Line, $"{mapColumn} {mapId} has no map folder");
            }
            else if (ContentIndex.Int(file.Cell(row, exitColumn)) is > 0 and var exit && !ContentIndex.PlacedObjects(next, "ExitObject").Contains(exit))
            {
                report.Add(file.Path, row.Line, $"{exitColumn} {exit} is no exit that map {mapId} places");
            }
        }

        private void Event(CsvFile file, CsvRow row, string column, string type)
        {
            if (ContentIndex.Int(file.Cell(row, column)) is not { } id || id <= 0 || map.Table("map_event") is not { } events)
            {
                return;
            }

            // Type and id must match in the same row, since an id alone does not tell the kind: if
            // 12 exists just as an Item event, a Scan column naming 12 is reported.
            if (!events.Rows.Any(each => events.Cell(each, "ev_type") == type && ContentIndex.Int(events.Cell(each, "ev_id")) == id))
            {
                report.Add(file.Path, row.Line, $"{column} {id} is no {type} event of map {map.Id}");
            }
        }

        private void Select(CsvFile file, CsvRow row, string column) => Known(file, row, column, "select_content", "select_id");

        /// <summary>
        /// Looks an id up in the key column of a master table. Ids gives null when it has no such
        /// ids to offer, and the row then passes.
        /// </summary>
        private void Known(CsvFile file, CsvRow row, string column, string table, string key)
        {
            if (ContentIndex.Int(file.Cell(row, column)) is > 0 and var id && index.Ids(table, key) is { } ids && !ids.Contains(id))
            {
                report.Add(file.Path, row.Line, $"{column} {id} has no row in {table}");
            }
        }
    }
}
