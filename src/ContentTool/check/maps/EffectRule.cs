/*
 * Walks the effect documents of both stores and checks each one in two passes. The first pass
 * parses the document and reads its states, gathering the sprite names they ask for. The second
 * resolves each layer's sheet to a set of sprite names, then looks for the layer's own sprite in
 * that sheet and for the gathered names in the layers' sheets together. One dictionary of sheets
 * is shared by the whole run, so a picture that several effects use is read from disk once.
 */
using System.Text.Json;
using TileMapGame;

namespace Vorlane.ContentTool;

/// <summary>
/// Every screen effect's document reads, and the sprites it shows lie in the sheets it names, in the store the game
/// loads each sheet from: under buildin/ when the sheet's path is in the built-in list, else under packs/.
/// </summary>
public sealed class EffectRule : IContentRule
{
    private static readonly string[] Folders = ["Prefabs/Effect", "Prefabs/GameOver"];

    public void Check(MasterContent content, CheckReport report)
    {
        // Keyed by store and sheet path. A null value records that the picture does not exist, so
        // a later layer that names it is reported without another look at the disk.
        var sheets = new Dictionary<string, HashSet<string>?>(StringComparer.Ordinal);
        foreach (var store in new[] { MapContent.BuildInFolder, PackContent.PacksFolder })
        {
            foreach (var folder in Folders)
            {
                var full = Path.Join(content.Folder, store, folder);
                if (!Directory.Exists(full))
                {
                    continue;
                }

                // Enumeration order depends on the file system; sorting keeps the order of the
                // report the same between runs.
                foreach (var file in Directory.EnumerateFiles(full, "*.json").Order(StringComparer.Ordinal))
                {
                    var relative = $"{store}/{folder}/{Path.GetFileName(file)}";
                    CheckOne(content.Folder, relative, File.ReadAllBytes(file), sheets, report);
                }
            }
        }
    }

    private static void CheckOne(string contentFolder, string file, byte[] json, Dictionary<string, HashSet<string>?> sheets,
        CheckReport report)
    {
        EffectDocument document;
        var named = new List<string>();
        try
        {
            document = EffectDocument.Parse(Path.GetFileNameWithoutExtension(file), json);
            foreach (var state in document.States)
            {
                // The reader is run only for its calls to the callback, which notes each sprite
                // name and hands back null in place of a sprite. A state that does not read throws
                // FormatException here, just as a bad document does above, and ends the check of
                // this file with one entry.
                AnimationClipReader.Read(state, sprite =>
                {
                    named.Add(sprite);
                    return null;
                });
            }
        }
        catch (FormatException e)
        {
            report.Add(file, 1, e.Message);
            return;
        }

        // Holds only the sheets that were found, since a state does not say which layer's sheet
        // its sprite comes from.
        var layerSheets = new List<HashSet<string>>();
        foreach (var layer in document.Layers)
        {
            if (layer.Sheet is not { } sheet)
            {
                continue;
            }

            var store = GL.GetLoadType(sheet) == LoadType.BuildIn ? MapContent.BuildInFolder : PackContent.PacksFolder;
            if (!sheets.TryGetValue(store + "/" + sheet, out var sprites))
            {
                sprites = SpritesOf(Path.Join(contentFolder, store, sheet));
                sheets[store + "/" + sheet] = sprites;
            }

            if (sprites is null)
            {
                report.Add(file, 1, $"the layer '{layer.Name}' shows {sheet}, which {store}/ does not hold");
                continue;
            }

            layerSheets.Add(sprites);
            if (layer.Sprite is { } sprite && !sprites.Contains(sprite))
            {
                report.Add(file, 1, $"the layer '{layer.Name}' shows the sprite '{sprite}', which {sheet} does not hold");
            }
        }

        foreach (var sprite in named.Distinct(StringComparer.Ordinal))
        {
            // One sheet holding the name is enough. With sheets {a, b} and {c}, a state showing c
            // passes and one showing d is reported, once however often the states show it.
            if (!layerSheets.Exists(sprites => sprites.Contains(sprite)))
            {
                report.Add(file, 1, $"a state shows the sprite '{sprite}', which none of the effect's sheets holds");
            }
        }
    }

    // The names of a picture's sprites: those of its sheet file, or the picture's own name when it is one sprite.
    private static HashSet<string>? SpritesOf(string path)
    {
        // The picture decides whether the sheet exists: null means no .png, while an empty set
        // means a picture whose sprites cannot be told.
        if (!File.Exists(path + ".png"))
        {
            return null;
        }

        var own = new HashSet<string>(StringComparer.Ordinal) { Path.GetFileName(path) };
        if (!File.Exists(path + ".sheet.json"))
        {
            return own;
        }

        try
        {
            using var sheet = JsonDocument.Parse(File.ReadAllBytes(path + ".sheet.json"));
            if (!sheet.RootElement.TryGetProperty("sprites", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                return own;
            }

            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var sprite in list.EnumerateArray())
            {
                if (sprite.TryGetProperty("name", out var name) && name.GetString() is { } text)
                {
                    names.Add(text);
                }
            }

            return names;
        }
        catch (JsonException)
        {
            // A sheet file that is not JSON yields no names, so the sprites asked of it are
            // reported as not held, rather than the whole check stopping.
            return [];
        }
    }
}
