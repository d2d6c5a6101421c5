using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Builds the content: app/ holds what ships with the application, and server/ is a static tree in the paths and formats
/// that the game requests, for any web server to serve: the master documents, and the content packs of the resource version
/// that the version master names for the application. The same content always gives the same bytes.
/// </summary>
public static class ContentBuild
{
    public const string AppFolder = "app";
    public const string ServerFolder = "server";

    /// <summary>Checks the content and, when it is clean, replaces the output folder with the build.</summary>
    /// <param name="scramble">The byte with which master documents are scrambled, from the game's settings.</param>
    /// <returns>The check's report; nothing is written when it has errors.</returns>
    /// <exception cref="IOException">The output cannot be written.</exception>
    public static CheckReport Run(string contentFolder, string outFolder, byte scramble, MasterSchema schema)
    {
        var content = MasterContent.Load(contentFolder, schema);
        var report = ContentCheck.Run(content);
        if (report.HasErrors)
        {
            return report;
        }

        BuildFolder.Replace(outFolder, Files(content, scramble), [AppFolder, ServerFolder]);
        return report;
    }

    /// <summary>Every file of a build of clean content, by its path in the output.</summary>
    public static Dictionary<string, byte[]> Files(MasterContent content, byte scramble)
    {
        var keys = KeyStore.Read(Path.Join(content.Folder, MasterContent.KeysFile), static (_, _) => { })
            ?? throw new InvalidDataException($"{MasterContent.KeysFile} does not read.");
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            [$"{AppFolder}/{KeyStore.FileName}"] = keys.ToDataBytes(),
        };
        var packs = PackBuild.Make(content.Folder, PackContent.Load(content.Folder), keys.ABCryptKey);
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
}
