namespace Vorlane.ContentTool;

/// <summary>
/// What a script leaves changed on a map comes back after a change of map group, a death or a load, when objects are
/// placed anew: an object that a script leaves shown, hidden or with another sprite than the map gives it has a
/// <c>Place</c> row that puts it back on a flag.
/// </summary>
public sealed class ObjectStateRule : IContentRule
{
    private static readonly string[] NotPlaced = ["None", "Player", "NPC", "Enemy"];

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            if (map.Map is null)
            {
                continue;
            }

            var placed = MapObjects.Placed(map);
            var restored = Restored(map);
            foreach (var rows in MapScripts.Of(map).Values)
            {
                // The last change of each object in the script is the one that it leaves.
                var last = new Dictionary<(string Kind, int Id, string Command), ScriptRow>();
                foreach (var row in rows.Where(row => row.Keyword is "Visible" or "Sprite"))
                {
                    if (row.Cell("val01") is { } kind && !NotPlaced.Contains(kind) && row.Int("val02") is { } id)
                    {
                        last[(kind, id, row.Keyword!)] = row;
                    }
                }

                foreach (var ((kind, id, command), row) in last)
                {
                    var item = placed.FirstOrDefault(each => each.Class == kind + "Object" && each.ObjectId == id);
                    if (item is null || restored.Contains((kind, id)) || !Changes(item, command, row))
                    {
                        continue;
                    }

                    report.Add(row.File.Path, row.Line,
                        $"{command} leaves the {kind} {id} changed, and no Place row of map {map.Id} puts it back; it would be as the map draws it after a change of map group, a death or a load");
                }
            }
        }
    }

    private static HashSet<(string, int)> Restored(MapSource map)
    {
        var restored = new HashSet<(string, int)>();
        if (map.Table("map_event") is { } events)
        {
            foreach (var row in events.Rows.Where(row => events.IsWhole(row) && events.Cell(row, "ev_type") == "Place"))
            {
                if (events.Cell(row, "val01") is { } kind && ContentIndex.Int(events.Cell(row, "val02")) is { } id)
                {
                    restored.Add((kind, id));
                }
            }
        }

        return restored;
    }

    // Whether the row leaves the object otherwise than the map places it.
    private static bool Changes(PlacedObject item, string command, ScriptRow row)
    {
        if (command == "Visible")
        {
            return bool.TryParse(row.Cell("val03")?.Trim(), out var visible) && visible != item.Source.Visible;
        }

        var own = item.Source.Properties.GetString("Sprite");
        return (row.Cell("val04") ?? "") != own;
    }
}
