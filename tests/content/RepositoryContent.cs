namespace Vorlane.Tests;

/// <summary>
/// The repository's content without its packs: the tables, the maps and the built-in files, the font, the keys and the
/// palette; of the packs only the map pictures, since a downloaded room's tileset is read from there to read the room at all.
/// </summary>
public static class RepositoryContent
{
    public static void CopyTo(TempFolder folder, string relative)
    {
        foreach (var part in new[] { "master", "maps", "buildin", "fonts" })
        {
            folder.CopyIn(Repository.PathOf($"content/{part}"), Path.Join(relative, part));
        }

        folder.CopyIn(Repository.PathOf("content/packs/Sprites/Map"), Path.Join(relative, "packs", "Sprites", "Map"));

        foreach (var file in new[] { "keys.json", "palette.json" })
        {
            File.Copy(Repository.PathOf($"content/{file}"), folder[Path.Join(relative, file)], overwrite: true);
        }
    }
}
