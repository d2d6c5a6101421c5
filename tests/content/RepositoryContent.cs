namespace Vorlane.Tests;

/// <summary>
/// The repository's content without its packs: the tables, the maps and the built-in files, the font and the keys. Of the
/// packs only the maps' tileset pictures come along, since a downloaded map cannot be read without them.
/// </summary>
public static class RepositoryContent
{
    public static void CopyTo(TempFolder folder, string relative)
    {
        foreach (var part in new[] { "master", "maps", "buildin", "fonts", "packs/Sprites/Map" })
        {
            folder.CopyIn(Repository.PathOf($"content/{part}"), Path.Join(relative, part));
        }

        File.Copy(Repository.PathOf("content/keys.json"), folder[Path.Join(relative, "keys.json")], overwrite: true);
    }
}
