/*
 * Compares a map's map_object table with the objects placed on the map, in both directions, and
 * reports what either side lacks. A first pass over the map's tables looks for rows whose map_id
 * names another map; it runs even when the map or its map_object table is missing, which ends the
 * work for that map. Then placed objects are matched to rows by kind and object id, and rows back
 * to objects through the classes that share the kind.
 */
namespace Vorlane.ContentTool;

/// <summary>
/// Every object that the player touches has its map_object row, every such row has its object on the map, each kind
/// keeps its object ids apart, and every row of a map's tables belongs to that map.
/// </summary>
public sealed class MapObjectRowsRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            foreach (var file in map.Tables)
            {
                foreach (var row in file.Rows)
                {
                    if (file.IsWhole(row) && ContentIndex.Int(file.Cell(row, "map_id")) is { } id && id != map.Id)
                    {
                        report.Add(file.Path, row.Line, $"map_id {id} is not the map {map.Id} whose folder holds the row");
                    }
                }
            }

            if (map.Map is null || map.Table("map_object") is not { } objects)
            {
                continue;
            }

            var placed = MapObjects.Placed(map);
            // Keyed by kind and not by class, because the rows know just the kind: an ItemObject 3
            // and a MirrorObject 3 are both Item 3 and count as a duplicate.
            var seen = new HashSet<(string, int)>();
            foreach (var item in placed)
            {
                if (!MapObjects.Interactive.TryGetValue(item.Class, out var kind))
                {
                    continue;
                }

                // The branches exclude each other, so an object gives at most one finding: an id
                // of 0 or less never enters seen, and a duplicate is not checked for its row
                // again.
                if (item.ObjectId <= 0)
                {
                    report.Add(map.MapFile, 1, $"the {item.Class} (editor id {item.Source.Id}) has no {MapObjects.IdProperty} above 0");
                }
                else if (!seen.Add((kind, item.ObjectId)))
                {
                    report.Add(map.MapFile, 1, $"two {item.Class}s have the {MapObjects.IdProperty} {item.ObjectId}; only the first is found");
                }
                else if (!ContentIndex.ObjectRows(map, kind).Contains(item.ObjectId))
                {
                    report.Add(objects.Path, 1, $"has no row for the {item.Class} {item.ObjectId} of the map (obj_type {kind})");
                }
            }

            foreach (var row in objects.Rows)
            {
                var kind = objects.Cell(row, "obj_type") ?? "";

                // Some kinds are placed by more than one class: a mirror is an item too.
                var classes = MapObjects.Interactive.Where(pair => pair.Value == kind).Select(pair => pair.Key).ToList();
                // For Item, classes holds ItemObject and MirrorObject, and a row with obj_id 3
                // passes when either places a 3. A row whose obj_id gives no number is not looked
                // up.
                if (classes.Count == 0)
                {
                    report.Add(objects.Path, row.Line, $"obj_type '{kind}' is no kind of object that the player touches: {string.Join(", ", MapObjects.Interactive.Values.Distinct())}");
                }
                else if (ContentIndex.Int(objects.Cell(row, "obj_id")) is { } id && !classes.Any(objectClass => ContentIndex.PlacedObjects(map, objectClass).Contains(id)))
                {
                    report.Add(objects.Path, row.Line, $"the map places no {string.Join(" or ", classes)} with the {MapObjects.IdProperty} {id}");
                }
            }
        }
    }
}
