/*
 * Loads the map folders and gathers their problems in one fault list that is handed down through
 * the private methods, so that one bad map does not stop the others. Load picks the folders, and
 * Read takes a map's tables and then its document. Embed prepares that document in memory, using
 * ReadJson for the files, Resolve for the paths written in them and ResourceOf for pictures. In
 * these helpers null means that no usable result came out; ReadJson and Embed have then already
 * added the fault, while Resolve and ResourceOf leave that to Embed.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TileMapGame.Tiled;

namespace Vorlane.ContentTool;

/// <summary>
/// Every map under maps/, read as the build makes it: each tileset that the map keeps in its own file is embedded in the
/// map, and each tileset picture's path becomes the resource path that the game loads it by ("Sprites/Map/station_tiles"
/// for buildin/Sprites/Map/station_tiles.png). The tilesets themselves live in maps/tilesets/.
/// </summary>
public sealed class MapContent
{
    public const string MapsFolder = "maps";
    public const string TilesetsFolder = "tilesets";
    public const string BuildInFolder = "buildin";

    /// <summary>
    /// Invalid bytes throw instead of turning into replacement characters; the
    /// DecoderFallbackException handler in ReadJson depends on it.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private MapContent(IReadOnlyList<MapSource> maps, IReadOnlyList<ContentError> faults)
    {
        Maps = maps;
        Faults = faults;
    }

    /// <summary>Every map folder, by rising id.</summary>
    public IReadOnlyList<MapSource> Maps { get; }

    /// <summary>What keeps a map from being read or built, by file and line.</summary>
    public IReadOnlyList<ContentError> Faults { get; }

    /// <summary>
    /// Without a maps folder the result is empty and has no fault.
    /// </summary>
    public static MapContent Load(string contentFolder)
    {
        var faults = new List<ContentError>();
        var maps = new List<MapSource>();
        var root = Path.Join(contentFolder, MapsFolder);
        // Ordinal order keeps the faults in the same sequence on every system. It puts "10" before
        // "2", hence the sort by id at the end.
        IEnumerable<string?> folders = Directory.Exists(root) ? Directory.EnumerateDirectories(root).Select(Path.GetFileName).Order(StringComparer.Ordinal) : [];
        foreach (var name in folders)
        {
            if (name is null || name == TilesetsFolder || name.StartsWith('.'))
            {
                continue;
            }

            var folder = $"{MapsFolder}/{name}";
            // NumberStyles.None refuses signs and spaces, and printing the id back refuses leading
            // zeros: "007" parses as 7 but prints as "7". So two folders cannot claim one id.
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || id <= 0
                || id.ToString(CultureInfo.InvariantCulture) != name)
            {
                faults.Add(new ContentError(folder, 1, "is no map id: a map's folder is named by its id in decimal"));
                continue;
            }

            maps.Add(Read(contentFolder, folder, id, faults));
        }

        return new MapContent([.. maps.OrderBy(map => map.Id)], faults);
    }

    /// <summary>
    /// Returns a source even after faults: unreadable tables are left out of its list, and document
    /// and map are both null when either cannot be made.
    /// </summary>
    private static MapSource Read(string contentFolder, string folder, int id, List<ContentError> faults)
    {
        var tables = new List<CsvFile>();
        foreach (var table in MasterSchema.MapTables)
        {
            var path = $"{folder}/{table.Name}.csv";
            if (!File.Exists(Path.Join(contentFolder, path)))
            {
                faults.Add(new ContentError(path, 1, $"is missing; a map without {table.Name} rows keeps the header row alone"));
                continue;
            }

            try
            {
                tables.Add(CsvFile.Read(contentFolder, path, "", table));
            }
            catch (DecoderFallbackException)
            {
                faults.Add(new ContentError(path, 1, "is not UTF-8 text"));
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                faults.Add(new ContentError(path, 1, $"cannot be read: {exception.Message}"));
            }
        }

        foreach (var file in Directory.EnumerateFiles(Path.Join(contentFolder, folder)).Select(Path.GetFileName).Order(StringComparer.Ordinal))
        {
            // Names are compared with exact case. Hidden files are ignored, and subfolders are not
            // looked at, because only files are enumerated.
            if (file is not null && !file.StartsWith('.') && file != $"{id.ToString(CultureInfo.InvariantCulture)}.tmj"
                && MasterSchema.MapTables.All(table => file != $"{table.Name}.csv"))
            {
                faults.Add(new ContentError($"{folder}/{file}", 1, $"is no part of a map: a map folder holds {id}.tmj and its three tables"));
            }
        }

        // Made before the document is read because it supplies the MapFile path; it is also the
        // result when reading fails.
        var source = new MapSource(id, folder, null, null, tables);
        var document = Embed(contentFolder, source.MapFile, faults);
        if (document is null)
        {
            return source;
        }

        try
        {
            // The map is parsed from the embedded document, not from the file on disk, so it sees
            // the same tilesets and resource names as the document kept beside it.
            var map = TiledMap.Read(Encoding.UTF8.GetBytes(document.ToJsonString()));
            return new MapSource(id, folder, document, map, tables);
        }
        catch (FormatException exception)
        {
            faults.Add(new ContentError(source.MapFile, 1, $"does not read as a map: {exception.Message}"));
            return source;
        }
    }

    // The map document with its tilesets embedded and their pictures named as resources, or null after a fault.
    private static JsonObject? Embed(string contentFolder, string mapFile, List<ContentError> faults)
    {
        if (ReadJson(contentFolder, mapFile, faults) is not { } document)
        {
            return null;
        }

        // A document without a tilesets array passes unchanged, and TiledMap.Read is left to judge
        // it.
        if (document["tilesets"] is not JsonArray tilesets)
        {
            return document;
        }

        // Cleared instead of returning at once, so that the faults of all tilesets are told in one
        // run.
        var fine = true;
        var mapFolder = ParentOf(mapFile);
        // Goes by index because the loop replaces elements of the array.
        for (var i = 0; i < tilesets.Count; i++)
        {
            if (tilesets[i] is not JsonObject entry)
            {
                continue;
            }

            // The file that writes the picture's path, and its folder. They start as the map's and
            // switch to the tileset's file once one is embedded, so that the relative path
            // resolves from the right place and a fault names the right file.
            var owner = mapFile;
            var folder = mapFolder;
            if (entry["source"] is JsonValue source && source.TryGetValue<string>(out var sourcePath))
            {
                // From maps/12, "../tilesets/a.tsj" gives "maps/tilesets/a.tsj" and passes, while
                // "../a.tsj" gives "maps/a.tsj" and is refused. The closing slash in the prefix
                // keeps out a sibling such as maps/tilesets2.
                if (Resolve(folder, sourcePath) is not { } tilesetFile || !tilesetFile.StartsWith($"{MapsFolder}/{TilesetsFolder}/", StringComparison.Ordinal))
                {
                    faults.Add(new ContentError(mapFile, 1, $"names the tileset \"{sourcePath}\", which lies outside {MapsFolder}/{TilesetsFolder}/"));
                    fine = false;
                    continue;
                }

                if (ReadJson(contentFolder, tilesetFile, faults) is not { } tileset)
                {
                    fine = false;
                    continue;
                }

                // The first tile number belongs to this map's use of the tileset, so it comes from
                // the map's entry. Values are cloned because a JsonNode can have only one parent.
                var embedded = new JsonObject { ["firstgid"] = entry["firstgid"]?.DeepClone() };
                foreach (var (name, value) in tileset)
                {
                    // A firstgid in the tileset file must not overwrite the map's, and a source
                    // left in would still point to an outside file.
                    if (name is not ("firstgid" or "source"))
                    {
                        embedded[name] = value?.DeepClone();
                    }
                }

                // Both the array slot and the local change, so the picture step below edits the
                // embedded copy.
                tilesets[i] = entry = embedded;
                owner = tilesetFile;
                folder = ParentOf(tilesetFile);
            }

            if (entry["image"] is JsonValue image && image.TryGetValue<string>(out var imagePath))
            {
                if (ResourceOf(contentFolder, folder, imagePath) is { } resource)
                {
                    entry["image"] = resource;
                }
                else
                {
                    faults.Add(new ContentError(owner, 1,
                        $"names the picture \"{imagePath}\", which is no .png file under {BuildInFolder}/ or {PackContent.PacksFolder}/"));
                    fine = false;
                }
            }
        }

        return fine ? document : null;
    }

    // "../../buildin/Sprites/Map/station_tiles.png" from maps/tilesets is the resource "Sprites/Map/station_tiles".
    private static string? ResourceOf(string contentFolder, string folder, string imagePath)
    {
        // The extension must be lower case, and the file must exist.
        if (Resolve(folder, imagePath) is not { } path || !path.EndsWith(".png", StringComparison.Ordinal)
            || !File.Exists(Path.Join(contentFolder, path)))
        {
            return null;
        }

        foreach (var root in new[] { BuildInFolder, PackContent.PacksFolder })
        {
            if (path.StartsWith(root + "/", StringComparison.Ordinal))
            {
                // Cuts the root with its slash and the extension: for buildin, 8 characters in
                // front and 4 behind.
                return path[(root.Length + 1)..^".png".Length];
            }
        }

        return null;
    }

    // A path written in a file, from the file's folder, as a path below the content folder; null when it leaves it.
    private static string? Resolve(string folder, string path)
    {
        // Refuses empty and rooted paths, and any with a colon, such as a drive letter or a URL.
        if (path.Length == 0 || path[0] is '/' or '\\' || path.Contains(':'))
        {
            return null;
        }

        var parts = folder.Split('/', StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var part in path.Split('/', '\\'))
        {
            if (part is "" or ".")
            {
                continue;
            }

            if (part == "..")
            {
                // Climbing above the content folder fails at once, even if later parts would lead
                // back: from maps/12, the third ".." finds no part left.
                if (parts.Count == 0)
                {
                    return null;
                }

                parts.RemoveAt(parts.Count - 1);
            }
            else
            {
                parts.Add(part);
            }
        }

        // No parts left means the content folder itself, which names no file.
        return parts.Count == 0 ? null : string.Join('/', parts);
    }

    /// <summary>
    /// "maps/12/12.tmj" gives "maps/12"; a path without a slash gives the empty string, as Max
    /// lifts -1 to 0.
    /// </summary>
    private static string ParentOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    private static JsonObject? ReadJson(string contentFolder, string path, List<ContentError> faults)
    {
        string text;
        try
        {
            text = File.ReadAllText(Path.Join(contentFolder, path), StrictUtf8);
        }
        catch (DecoderFallbackException)
        {
            faults.Add(new ContentError(path, 1, "is not UTF-8 text"));
            return null;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            faults.Add(new ContentError(path, 1, exception is FileNotFoundException or DirectoryNotFoundException ? "is missing" : $"cannot be read: {exception.Message}"));
            return null;
        }

        try
        {
            // Arrays, plain values and the literal null, which Parse returns as a null reference,
            // fall through to the fault below.
            if (JsonNode.Parse(text) is JsonObject document)
            {
                return document;
            }

            faults.Add(new ContentError(path, 1, "is no JSON object"));
        }
        catch (JsonException exception)
        {
            // LineNumber counts from 0 and faults count from 1; an unknown line is told as 1.
            faults.Add(new ContentError(path, (int)(exception.LineNumber ?? 0) + 1, $"is no JSON: {exception.Message}"));
        }

        return null;
    }
}
