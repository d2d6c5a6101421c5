using System.Text.Json;

namespace Vorlane.Tests;

/// <summary>
/// The repository's content without its packs: the tables, the maps and the built-in files, the font, the keys and the
/// palette, and of the packs only the tileset pictures, without which a downloaded room's map cannot be read at all.
/// </summary>
public static class RepositoryContent
{
    public static void CopyTo(TempFolder folder, string relative)
    {
        foreach (var part in new[] { "master", "maps", "buildin", "fonts" })
        {
            folder.CopyIn(Repository.PathOf($"content/{part}"), Path.Join(relative, part));
        }

        foreach (var file in new[] { "keys.json", "palette.json" })
        {
            File.Copy(Repository.PathOf($"content/{file}"), folder[Path.Join(relative, file)], overwrite: true);
        }

        foreach (var picture in PackedTilesetPictures())
        {
            foreach (var file in new[] { picture + ".png", picture + ".sheet.json" }.Where(static file => File.Exists(Repository.PathOf($"content/{file}"))))
            {
                var to = folder[Path.Join(relative, file)];
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(Repository.PathOf($"content/{file}"), to, overwrite: true);
            }
        }
    }

    // The packs' copies of the pictures that the tilesets of maps/tilesets/ name, as paths below the content folder without
    // their extension: a downloaded room loads every tileset picture from the packs, whichever folder its tileset names.
    private static IEnumerable<string> PackedTilesetPictures()
    {
        var content = Repository.PathOf("content");
        var tilesets = Path.Join(content, "maps", "tilesets");
        foreach (var file in Directory.EnumerateFiles(tilesets, "*.tsj"))
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            if (!document.RootElement.TryGetProperty("image", out var image) || image.GetString() is not { } path)
            {
                continue;
            }

            var inContent = Path.GetRelativePath(content, Path.GetFullPath(Path.Join(tilesets, path))).Replace(Path.DirectorySeparatorChar, '/');
            var resource = inContent[(inContent.IndexOf('/') + 1)..^".png".Length];
            if (File.Exists(Path.Join(content, "packs", resource + ".png")))
            {
                yield return $"packs/{resource}";
            }
        }
    }
}
