using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>The repository's content, built once for the test run as the desktop build builds it.</summary>
public static class BuiltContent
{
    private static readonly Lazy<string> Build = new(() =>
    {
        var folder = Path.Join(AppContext.BaseDirectory, "built-content");
        var report = ShippedContent.Build(folder);
        Assert.False(report.HasErrors, string.Join('\n', report.Errors));
        return folder;
    });

    /// <summary>The build, with app/ and server/.</summary>
    public static string Folder => Build.Value;

    public static string Server => Path.Join(Folder, ContentBuild.ServerFolder);

    public static string KeyStore => Path.Join(Folder, ContentBuild.AppFolder, KeyStoreUtility.FileName);

    /// <summary>The built master document of a group, as the server sends it.</summary>
    public static byte[] Archive(NQAPI.MasterType type) =>
        File.ReadAllBytes(Path.Join(Server, "master", GlobalURL.ENV, $"{type.ToString().ToLowerInvariant()}.json.encrypted.zip"));
}
