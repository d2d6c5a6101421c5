/*
 * Looks on disk for the .png of the pictures that a map's tilesets name, in the one root folder
 * that GL.GetLoadType decides from the map's prefab path: the built-in folder for BuildIn,
 * otherwise the packs folder. Maps without Map or Document are skipped.
 */
namespace Vorlane.ContentTool;

/// <summary>Every map's tileset pictures lie in the store that the game loads the map from.</summary>
public sealed class MapPictureRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            if (map.Map is not { } tiled || map.Document is null)
            {
                continue;
            }

            var root = GL.GetLoadType(map.PrefabPath) == LoadType.BuildIn ? MapContent.BuildInFolder : PackContent.PacksFolder;
            foreach (var tileset in tiled.Tilesets)
            {
                if (!File.Exists(Path.Join(content.Folder, root, tileset.Image + ".png")))
                {
                    report.Add(map.MapFile, 1, $"loads its tileset picture {tileset.Image} from {root}/, which has no {tileset.Image}.png");
                }
            }
        }
    }
}
