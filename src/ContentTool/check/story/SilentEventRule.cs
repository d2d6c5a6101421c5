namespace Vorlane.ContentTool;

/// <summary>
/// What the player does is answered: a map event that the player's touch, tool, scan, trap, push or countdown runs shows
/// something or makes a sound, and an item whose own row shows no panel has such an event for every state. A door's own
/// opening, a hiding place's and a map's entry are seen anyway, so their events may run quietly, and a treasure box
/// offers its coins.
/// </summary>
public sealed class SilentEventRule : IContentRule
{
    private static readonly string[] Answering = ["Item", "Tool", "Scan", "Trap", "Pushable", "Rideable", "TimeOut"];

    // Commands that change nothing the player sees or hears.
    private static readonly HashSet<string> Silent =
    [
        "Next", "Prev", "Plus", "Minus", "Wait", "Log", "Analytics", "PartyAdd", "PartyRemove", "ToolRemove", "ToolThumb",
        "SpeedChange", "Equip", "SectionClear", "CountByFrame", "Hint", "Input", "MoneyPopup", "NPC", "Movie",
    ];

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("map_event") is not { } events)
            {
                continue;
            }

            var scripts = MapScripts.Of(map);
            var quietItems = QuietItemEvents(map, report);
            foreach (var row in events.Rows.Where(events.IsWhole))
            {
                var type = events.Cell(row, "ev_type") ?? "";
                var id = ContentIndex.Int(events.Cell(row, "ev_id")) ?? 0;
                if (!Answering.Contains(type) || (type == "Item" && !quietItems.Contains(id)))
                {
                    continue;
                }

                var cmdId = ContentIndex.Int(events.Cell(row, "cmd_id")) ?? 0;
                if (cmdId <= 0 && type is "Trap" or "Pushable" or "Rideable" or "TimeOut")
                {
                    // Such an event without a script does nothing, and what it answers shows or moves on its own.
                    continue;
                }

                if (cmdId <= 0 || !Shows(scripts, cmdId, 0))
                {
                    report.Add(events.Path, row.Line, cmdId <= 0
                        ? $"the {type} event {id} runs no script; the player would see nothing happen"
                        : $"the {type} event {id} runs script {cmdId}, which shows nothing and makes no sound; the player would see nothing happen");
                }
            }
        }
    }

    // The Item events of items whose own row shows no panel, so that their events alone answer a touch.
    private static HashSet<int> QuietItemEvents(MapSource map, CheckReport report)
    {
        var ids = new HashSet<int>();
        if (map.Table("map_object") is not { } objects)
        {
            return ids;
        }

        // A treasure box answers a touch with the offer of its coins, whatever its row says.
        var boxes = MapObjects.Placed(map)
            .Where(static placed => placed.Class == "ItemObject" && placed.Source.Properties.GetString("ItemType") == nameof(TileMapGame.Config.ItemType.TreasureBox))
            .Select(static placed => placed.ObjectId.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .ToHashSet();
        foreach (var row in objects.Rows.Where(objects.IsWhole))
        {
            var panel = objects.Cell(row, "val01") ?? "";
            var shows = panel is "Msg" or "Flavor" or "Story" && ContentIndex.Int(objects.Cell(row, "val02")) > 0
                || panel == "Select" && (ContentIndex.Int(objects.Cell(row, "val02")) > 0 || ContentIndex.Int(objects.Cell(row, "val03")) > 0);
            if (objects.Cell(row, "obj_type") != "Item" || shows || boxes.Contains(objects.Cell(row, "obj_id") ?? ""))
            {
                continue;
            }

            var named = new[] { "before_event_id", "after_event_id" }.Select(column => ContentIndex.Int(objects.Cell(row, column)) ?? 0).Where(id => id > 0).ToList();
            ids.UnionWith(named);
            if (named.Count == 0)
            {
                report.Add(objects.Path, row.Line, $"the Item {objects.Cell(row, "obj_id")} shows no panel and runs no event; the player would see nothing happen");
            }
        }

        return ids;
    }

    /// <summary>Whether a script shows or sounds something; a lottery does when both of its draws do.</summary>
    private static bool Shows(IReadOnlyDictionary<int, IReadOnlyList<ScriptRow>> scripts, int cmdId, int depth)
    {
        foreach (var row in scripts.GetValueOrDefault(cmdId) ?? [])
        {
            var shows = row.Keyword switch
            {
                null => false,
                "Panel" => row.Cell("val01") is "Msg" or "Flavor" or "Story" or "Select" && (row.Int("val02") > 0 || row.Int("val03") > 0),
                "ToolAdd" => string.Equals(row.Cell("val02")?.Trim(), "true", StringComparison.OrdinalIgnoreCase),
                "Lottery" => depth < 8 && row.Int("val02") is > 0 and var win && row.Int("val03") is > 0 and var lose
                    && Shows(scripts, win, depth + 1) && Shows(scripts, lose, depth + 1),
                var keyword => !Silent.Contains(keyword),
            };
            if (shows)
            {
                return true;
            }
        }

        return false;
    }
}
