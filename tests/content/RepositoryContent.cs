namespace Vorlane.Tests;

/// <summary>
/// The repository's content without its packs: the tables, the maps and the built-in files, the font, the keys and the
/// palette. Of the packs only the maps' tileset pictures come along, since a downloaded map cannot be read without them.
/// </summary>
public static class RepositoryContent
{
    public static void CopyTo(TempFolder folder, string relative)
    {
        foreach (var part in new[] { "master", "maps", "buildin", "fonts", "packs/Sprites/Map" })
        {
            folder.CopyIn(Repository.PathOf($"content/{part}"), Path.Join(relative, part));
        }

        foreach (var file in new[] { "keys.json", "palette.json" })
        {
            File.Copy(Repository.PathOf($"content/{file}"), folder[Path.Join(relative, file)], overwrite: true);
        }
    }
}
