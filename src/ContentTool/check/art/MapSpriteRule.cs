/*
 * Gathers sprite names by two routes and looks both up in one place. Check takes the names that
 * each placed object carries in its own properties, then Rows takes those that table and script
 * rows give to an object later. Both routes build the sheet's path with SheetOf and end in Holds,
 * which does the lookup and the reporting. The store is worked out once for each map and passed
 * along, so a map's objects and its rows are judged against the same one.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// What a map's objects show is there: each object's sheet (<c>Sheet</c>, station_props unless it says) lies in the store
/// that the map is loaded from, under buildin/ for a built-in map, and holds the sprites that the object names, in
/// <c>Sprite</c> and <c>States</c>, and that <c>Place</c> and <c>Sprite</c> rows give it.
/// </summary>
public sealed class MapSpriteRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps.Where(map => map.Map is not null))
        {
            var store = AssetStores.StoreOf(map.PrefabPath);
            var placed = MapObjects.Placed(map);
            foreach (var item in placed)
            {
                var props = item.Source.Properties;
                var names = new List<string> { props.GetString("Sprite") };
                foreach (var state in props.GetString("States").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                {
                    // Takes what follows the '=': "open=a,b" gives a and b. Without '=' IndexOf
                    // returns -1, so the slice starts at 0 and the entire entry is read as names.
                    // Empty names between commas survive this split and are dropped in Holds.
                    names.AddRange(state[(state.IndexOf('=', StringComparison.Ordinal) + 1)..].Split(',', StringSplitOptions.TrimEntries));
                }

                Holds(content, store, map.MapFile, 1, $"the {item.Class} {item.ObjectId}", SheetOf(item), names, report);
            }

            Rows(content, map, store, placed, report);
        }
    }

    private static string SheetOf(PlacedObject item) =>
        ResourceData.MapSpritePath + item.Source.Properties.GetString("Sheet", MapTemplateReader.DefaultSheet);

    // The sprites that rows give objects, from the sheets of those objects.
    private static void Rows(MasterContent content, MapSource map, string store, IReadOnlyList<PlacedObject> placed, CheckReport report)
    {
        var given = new List<(CsvFile File, CsvRow Row, string? Kind, int? Id, string? Sprite)>();
        if (map.Table("map_event") is { } events)
        {
            given.AddRange(events.Rows.Where(row => events.IsWhole(row) && events.Cell(row, "ev_type") == "Place")
                .Select(row => (events, row, events.Cell(row, "val01"), ContentIndex.Int(events.Cell(row, "val02")), events.Cell(row, "val04"))));
        }

        given.AddRange(MapScripts.Of(map).Values.SelectMany(rows => rows).Where(row => row.Keyword == "Sprite")
            .Select(row => (row.File, row.Row, row.Cell("val01"), row.Int("val02"), row.Cell("val04"))));
        foreach (var (file, row, kind, id, sprite) in given)
        {
            // A kind "Door" with id 3 looks for the class "DoorObject" numbered 3. A row that
            // matches no object is passed over without a report.
            if (placed.FirstOrDefault(item => item.Class == kind + "Object" && item.ObjectId == id) is { } item)
            {
                // The row gives just a sprite's name, so the sheet comes from the object it
                // addresses.
                Holds(content, store, file.Path, row.Line, $"val04 of the {kind} {id}", SheetOf(item), [sprite ?? ""], report);
            }
        }
    }

    private static void Holds(MasterContent content, string store, string file, int line, string what, string sheetPath,
        IEnumerable<string> names, CheckReport report)
    {
        // Distinct keeps a sprite shared by several states from being reported twice.
        var wanted = names.Where(name => name.Length > 0).Distinct(StringComparer.Ordinal).ToList();
        // An object that names no sprite needs no sheet, so this must come before the lookup.
        if (wanted.Count == 0)
        {
            return;
        }

        if (Sheets.Find(content, store, sheetPath) is not { } sheet)
        {
            report.Add(file, line, $"{what} shows {sheetPath}, which {store}/ does not hold");
            return;
        }

        // A sheet that failed to cut has an empty sprite list, so all wanted names are reported
        // against it.
        foreach (var name in wanted.Where(name => sheet.Sprites.All(sprite => sprite.Name != name)))
        {
            report.Add(file, line, $"{what} shows the sprite '{name}', which {store}/{sheetPath} does not hold");
        }
    }
}
