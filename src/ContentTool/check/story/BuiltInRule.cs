using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// What ships with the application is there before the first download: every asset of the built-in list lies under
/// buildin/, and the opening maps (10010 to 10040), the maps of ポメル's mode (60100 to 60200) and the main story's start map
/// are in the list, map and tables both. A map entry names a map that the build makes from its folder once it is drawn, so
/// an entry of a map not drawn yet (the lighter modes') is no fault; a map row without its folder is told by the map rules.
/// </summary>
public sealed class BuiltInRule : IContentRule
{
    private static readonly (int First, int Last)[] BuiltInMaps = [(10010, 10040), (60100, 60200)];

    public void Check(MasterContent content, CheckReport report)
    {
        // Tables alone, without the game's maps, ship nothing of their own.
        if (content.Schema.Find("map") is null)
        {
            return;
        }

        var listed = GlobalConst.ResourceData.BuildInResources.ToHashSet(StringComparer.Ordinal);
        var store = Path.Join(content.Folder, MapContent.BuildInFolder);
        foreach (var entry in GlobalConst.ResourceData.BuildInResources)
        {
            if (!IsMap(entry) && !Holds(store, entry))
            {
                report.Add(MapContent.BuildInFolder, 1, $"has nothing of {entry}, which the built-in list names; the application would ship without it");
            }
        }

        foreach (var map in content.Maps.Maps.Where(map => BuiltInMaps.Any(range => map.Id >= range.First && map.Id <= range.Last)))
        {
            Listed(map, listed, map.MapFile, 1, "it is one of the maps that ship with the application", report);
        }

        var index = new ContentIndex(content);
        if (index.Master("chapter") is not { } chapters)
        {
            return;
        }

        var first = chapters.Rows.Where(row => chapters.IsWhole(row) && ContentIndex.Int(chapters.Cell(row, "part_id")) == EndingService.MAIN_PART_ID)
            .MinBy(row => ContentIndex.Int(chapters.Cell(row, "chapter_id")));
        if (first is not null && ContentIndex.Int(chapters.Cell(first, "start_map_id")) is { } startId && index.Maps.TryGetValue(startId, out var start))
        {
            Listed(start, listed, chapters.Path, first.Line, "the main story starts there before the first download", report);
        }
    }

    private static void Listed(MapSource map, HashSet<string> listed, string file, int line, string why, CheckReport report)
    {
        foreach (var path in new[] { map.PrefabPath, map.TablesPath })
        {
            if (!listed.Contains(path))
            {
                report.Add(file, line, $"{path} is not in the built-in list (GlobalConst.ResourceData.BuildInResources), yet {why}");
            }
        }
    }

    private static bool IsMap(string entry) =>
        (entry.StartsWith(TileMapGame.Config.ResourceData.MapPrefabPath + "/", StringComparison.Ordinal)
            || entry.StartsWith(TileMapGame.Config.ResourceData.MapJson + "/", StringComparison.Ordinal))
        && int.TryParse(entry[(entry.LastIndexOf('/') + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out _);

    private static bool Holds(string store, string entry)
    {
        var folder = Path.Join(store, Path.GetDirectoryName(entry));
        var name = Path.GetFileName(entry);
        return Directory.Exists(folder) && PackContent.DataSuffixes.Any(suffix => File.Exists(Path.Join(folder, name + suffix)));
    }
}
