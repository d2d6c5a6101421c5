namespace Vorlane.ContentTool;

/// <summary>
/// Every map reads as the game reads it, with its three tables and its tilesets and pictures found, its id has a map
/// row, and what the build makes of it is not also kept by hand under buildin/ or packs/.
/// </summary>
public sealed class MapFilesRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var fault in content.Maps.Faults)
        {
            report.Add(fault.File, fault.Line, fault.What);
        }

        var index = new ContentIndex(content);
        var mapRows = index.Ids("map", "map_id");
        foreach (var map in content.Maps.Maps)
        {
            if (mapRows is not null && !mapRows.Contains(map.Id))
            {
                report.Add(map.MapFile, 1, $"map {map.Id} has no row in master/ingame/map.csv");
            }

            foreach (var path in new[] { map.PrefabPath, map.TablesPath })
            {
                foreach (var keptRoot in new[] { MapContent.BuildInFolder, PackContent.PacksFolder })
                {
                    var kept = $"{keptRoot}/{path}{MapBuild.Extension}";
                    if (File.Exists(Path.Join(content.Folder, kept)))
                    {
                        report.Add(kept, 1, $"is made by the build from {map.Folder}; keep the map there alone");
                    }
                }
            }

            if (map.Map is not { } tiled || map.Document is null)
            {
                continue;
            }

            // The game loads a map's tileset pictures from the store it loads the map from.
            var root = GL.GetLoadType(map.PrefabPath) == LoadType.BuildIn ? MapContent.BuildInFolder : PackContent.PacksFolder;
            foreach (var tileset in tiled.Tilesets)
            {
                if (!File.Exists(Path.Join(content.Folder, root, tileset.Image + ".png")))
                {
                    report.Add(map.MapFile, 1, $"loads its tileset picture {tileset.Image} from {root}/, which has no {tileset.Image}.png");
                }
            }
        }

        foreach (var id in mapRows ?? [])
        {
            if (!index.Maps.ContainsKey(id) && index.Master("map") is { } file)
            {
                var line = file.Rows.First(row => ContentIndex.Int(file.Cell(row, "map_id")) == id).Line;
                report.Add(file.Path, line, $"map {id} has no folder {MapContent.MapsFolder}/{id}");
            }
        }
    }
}
