namespace Vorlane.ContentTool;

/// <summary>
/// The firing traps of a map lie at least four steps apart. A trap's event passes the in-game gate of one event a second,
/// so a trap that the player reaches sooner after another is passed over. A trap fires when its row names a death or an
/// event with a script. Steps are counted between the nearest cells of the two traps' rectangles, across and down added,
/// as the player walks them.
/// </summary>
public sealed class TrapSpacingRule : IContentRule
{
    public const int Steps = 4;

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            var firing = Firing(map);
            var traps = MapObjects.Placed(map).Where(item => item.Class == "TrapObject" && firing.Contains(item.ObjectId)).ToList();
            for (var i = 0; i < traps.Count; i++)
            {
                for (var j = i + 1; j < traps.Count; j++)
                {
                    if (Distance(traps[i], traps[j]) is var steps && steps < Steps)
                    {
                        report.Add(map.MapFile, 1,
                            $"the firing traps {traps[i].ObjectId} and {traps[j].ObjectId} lie {steps} steps apart; one event passes a second, so firing traps lie {Steps} or more apart");
                    }
                }
            }
        }
    }

    /// <summary>The steps between the nearest cells of two rectangles; 0 when they touch or overlap.</summary>
    public static int Distance(PlacedObject a, PlacedObject b) =>
        Gap(a.Left, a.Right, b.Left, b.Right) + Gap(a.Top, a.Bottom, b.Top, b.Bottom);

    // Between the cells [first, end) of one and the other along an axis: 0 when they share a line.
    private static int Gap(int firstA, int endA, int firstB, int endB) => Math.Max(0, Math.Max(firstB - (endA - 1), firstA - (endB - 1)));

    // The ids of the traps whose row does something: a death, or an event whose script has rows.
    private static HashSet<int> Firing(MapSource map)
    {
        var firing = new HashSet<int>();
        if (map.Table("map_object") is not { } objects)
        {
            return firing;
        }

        var events = map.Table("map_event");
        var scripts = MapScripts.Of(map);
        foreach (var row in objects.Rows.Where(row => objects.IsWhole(row) && objects.Cell(row, "obj_type") == "Trap"))
        {
            var eventId = ContentIndex.Int(objects.Cell(row, "val01")) ?? 0;
            var hasScript = eventId > 0 && events is not null && events.Rows.Any(each => events.IsWhole(each)
                && events.Cell(each, "ev_type") == "Trap" && ContentIndex.Int(events.Cell(each, "ev_id")) == eventId
                && ContentIndex.Int(events.Cell(each, "cmd_id")) is > 0 and var cmd && scripts.ContainsKey(cmd));
            if (hasScript || ContentIndex.Int(objects.Cell(row, "val02")) > 0)
            {
                if (ContentIndex.Int(objects.Cell(row, "obj_id")) is { } id)
                {
                    firing.Add(id);
                }
            }
        }

        return firing;
    }
}
