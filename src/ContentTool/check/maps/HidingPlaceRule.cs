namespace Vorlane.ContentTool;

/// <summary>
/// Every hiding place can be entered: its <c>HideableType</c> is a kind that the player hides in, and a locker or closet,
/// which is entered facing up, has a free cell below it to stand on, and its Hideable events that name facings name Up.
/// </summary>
public sealed class HidingPlaceRule : IContentRule
{
    private static readonly string[] Kinds = ["Locker", "Well", "Closet"];
    private static readonly string[] Facings = ["None", "Up", "Down", "Left", "Right"];

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            if (map.Map is null)
            {
                continue;
            }

            var placed = MapObjects.Placed(map);
            foreach (var hideable in placed.Where(item => item.Class == "HideableObject"))
            {
                var kind = hideable.Source.Properties.GetString("HideableType");
                if (!Kinds.Contains(kind))
                {
                    report.Add(map.MapFile, 1,
                        $"the HideableObject {hideable.ObjectId} has the HideableType '{kind}', which is none of {string.Join(", ", Kinds)}; it could never be entered");
                    continue;
                }

                if (kind == "Well")
                {
                    continue;
                }

                if (Enumerable.Range(hideable.Left, hideable.Right - hideable.Left).All(column => MapObjects.IsBlocked(map, placed, column, hideable.Bottom)))
                {
                    report.Add(map.MapFile, 1,
                        $"the {kind} {hideable.ObjectId} has no free cell below it; a {kind.ToLowerInvariant()} is entered facing up, from below");
                }

                EnteredFacingUp(map, hideable, kind, report);
            }
        }
    }

    // The events run on coming out of the place are chosen by the facing it was entered with, which is Up.
    private static void EnteredFacingUp(MapSource map, PlacedObject hideable, string kind, CheckReport report)
    {
        if (map.Table("map_object") is not { } objects || map.Table("map_event") is not { } events)
        {
            return;
        }

        var row = objects.Rows.FirstOrDefault(each => objects.IsWhole(each) && objects.Cell(each, "obj_type") == "Hideable"
            && ContentIndex.Int(objects.Cell(each, "obj_id")) == hideable.ObjectId);
        if (row is null || ContentIndex.Int(objects.Cell(row, "val02")) is not (> 0 and var eventId))
        {
            return;
        }

        foreach (var ev in events.Rows.Where(each => events.IsWhole(each) && events.Cell(each, "ev_type") == "Hideable"
            && ContentIndex.Int(events.Cell(each, "ev_id")) == eventId))
        {
            var facings = (events.Cell(ev, "player_dir") ?? "").Split(',').Select(facing => facing.Trim()).ToArray();
            // A facing that is no name is told with the other references.
            if (facings.All(Facings.Contains) && !facings.Contains("None") && !facings.Contains("Up"))
            {
                report.Add(events.Path, ev.Line,
                    $"player_dir '{events.Cell(ev, "player_dir")}' leaves out Up, the one facing that the {kind} {hideable.ObjectId} is entered with; the event would never run");
            }
        }
    }
}
