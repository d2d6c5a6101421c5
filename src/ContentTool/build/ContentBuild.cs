using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Builds the content: app/ holds what ships with the application (the key store, and under BuildIn/ the built-in
/// resources: everything under buildin/ and the maps of the built-in list), and server/ is a static tree in the paths and formats
/// that the game requests, for any web server to serve: the master documents, and the content packs of the resource version
/// that the version master names for the application. The same content always gives the same bytes.
/// </summary>
public static class ContentBuild
{
    public const string AppFolder = "app";
    public const string ServerFolder = "server";

    /// <summary>Checks the content and, when it is clean, replaces the output folder with the build.</summary>
    /// <param name="scramble">The byte with which master documents are scrambled, from the game's settings.</param>
    /// <returns>The report of the rules a build enforces; nothing is written when it has errors.</returns>
    /// <exception cref="IOException">The output cannot be written.</exception>
    public static CheckReport Run(string contentFolder, string outFolder, byte scramble, MasterSchema schema) =>
        Run(contentFolder, outFolder, scramble, schema, withArt: true);

    /// <param name="withArt">Whether the build also needs every picture and sound that the content names.</param>
    /// <param name="settingsFile">The game's settings, whose addresses are judged with the content's; null for none.</param>
    /// <param name="keysFile">The key store's values in place of the content's keys.json, such as a publisher's own.</param>
    public static CheckReport Run(string contentFolder, string outFolder, byte scramble, MasterSchema schema, bool withArt, string? settingsFile = null,
        string? keysFile = null)
    {
        var content = MasterContent.Load(contentFolder, schema);
        var report = withArt ? ContentCheck.Run(content, settingsFile) : ContentCheck.RunWithoutArt(content);
        if (report.HasErrors)
        {
            return report;
        }

        BuildFolder.Replace(outFolder, Files(content, scramble, keysFile), [AppFolder, ServerFolder]);
        return report;
    }

    /// <summary>Every file of a build of clean content, by its path in the output.</summary>
    /// <param name="keysFile">The key store's values, when not the content's keys.json.</param>
    public static Dictionary<string, byte[]> Files(MasterContent content, byte scramble, string? keysFile = null)
    {
        var keysPath = keysFile ?? Path.Join(content.Folder, MasterContent.KeysFile);
        var keys = KeyStore.Read(keysPath, static (_, _) => { }) ?? throw new InvalidDataException($"{keysPath} does not read.");
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            [$"{AppFolder}/{KeyStore.FileName}"] = keys.ToDataBytes(),
        };
        var maps = MapBuild.Make(content.Maps).ToList();
        foreach (var (path, bytes) in BuiltIn(content.Folder))
        {
            files[$"{AppFolder}/{GlobalConst.ResourceRoot.BuildIn}/{path}"] = bytes;
        }

        foreach (var map in maps.Where(map => map.IsBuiltIn))
        {
            files[$"{AppFolder}/{GlobalConst.ResourceRoot.BuildIn}/{map.Path}{MapBuild.Extension}"] = map.Bytes;
        }

        var packContent = PackContent.Load(content.Folder)
            .With(maps.Where(map => !map.IsBuiltIn).Select(map => (map.Path, MapBuild.Extension, map.Bytes, map.Source)));
        var packs = PackBuild.Make(content.Folder, packContent, keys.ABCryptKey);
        foreach (var (path, bytes) in packs.Files)
        {
            files[$"{ServerFolder}/{path}"] = bytes;
        }

        foreach (var group in content.Schema.Groups)
        {
            var path = string.Format(CultureInfo.InvariantCulture, GlobalURL.MasterPath, GlobalURL.ENV, group.Name);
            files[ServerFolder + path] = MasterArchive.Pack($"{group.Name}.json", MasterDocument.Write(content, group, packs.Fill), scramble);
        }

        return files;
    }

    /// <summary>Every file under buildin/, by its path there, which ships with the application as it stands.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> BuiltIn(string contentFolder)
    {
        var folder = Path.Join(contentFolder, MapContent.BuildInFolder);
        if (!Directory.Exists(folder))
        {
            yield break;
        }

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (path.Split('/').Any(name => name.StartsWith('.')))
            {
                continue;
            }

            yield return (path, File.ReadAllBytes(file));
        }
    }
}
