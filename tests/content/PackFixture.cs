using Vorlane.ContentTool;

namespace Vorlane.Tests;

/// <summary>
/// The repository's master data and keys, with content packs of the test's own, built as the desktop build builds them
/// but for the art that the shipped rows name from the shipped packs, which the fixture leaves out. A test writes assets
/// under packs/ and builds again to publish a new resource version.
/// </summary>
public sealed class PackFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    // The repository's own downloaded rooms go into packs beside the test's own, in every build of the fixture.
    private static readonly Lazy<IReadOnlySet<string>> Shipped = new(static () =>
    {
        using var bare = new PackFixture();
        bare.Rebuild();
        return bare.ServedPacks().ToHashSet(StringComparer.Ordinal);
    });

    public PackFixture()
    {
        RepositoryContent.CopyTo(_folder, "content");
    }

    /// <summary>The pack keys that the repository's own content makes, whatever a test adds.</summary>
    public static IReadOnlySet<string> RepositoryPacks => Shipped.Value;

    public string ContentFolder => _folder["content"];

    /// <summary>The build, with app/ and server/.</summary>
    public string Build => _folder["build"];

    public string Server => Path.Join(Build, ContentBuild.ServerFolder);

    public string KeyStore => Path.Join(Build, ContentBuild.AppFolder, KeyStoreUtility.FileName);

    /// <summary>The pack key that the key store scrambles with.</summary>
    public int Scramble => KeyValueStore.Read<int>($"{KeyStore}?tag=ABCryptKey");

    /// <summary>The resource version of the last build.</summary>
    public string Version => Path.GetFileName(Directory.GetDirectories(Path.Join(Server, "resources", "prd")).Single());

    /// <summary>The folder of the last build's resource version in the server tree.</summary>
    public string VersionFolder => Path.Join(Server, PackBuild.FolderOf(Version));

    public string Content(string relative) => Path.Join(ContentFolder, relative);

    /// <summary>A picture of one colour, and the sheet that cuts it into named sprites when names are given.</summary>
    public void Picture(string asset, uint rgba, params string[] sprites)
    {
        var image = new Image(8 * Math.Max(1, sprites.Length), 8);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                image[x, y] = rgba;
            }
        }

        Write($"packs/{asset}.png", Png.Encode(image));
        if (sprites.Length > 0)
        {
            var cuts = sprites.Select((name, i) => $$"""{ "name": "{{name}}", "rect": [{{i * 8}}, 0, 8, 8] }""");
            Write($"packs/{asset}.sheet.json", $$"""{ "sprites": [{{string.Join(", ", cuts)}}] }""");
        }
    }

    /// <summary>Writes a file below the content folder, or deletes it when the text is null.</summary>
    public void Write(string relative, string? text)
    {
        if (text is null)
        {
            File.Delete(Content(relative));
            return;
        }

        Write(relative, System.Text.Encoding.UTF8.GetBytes(text));
    }

    public void Write(string relative, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Content(relative))!);
        File.WriteAllBytes(Content(relative), bytes);
    }

    /// <summary>Builds, and answers the faults of the check.</summary>
    public IReadOnlyList<string> TryBuild() =>
        [.. ContentBuild.Run(ContentFolder, Build, Repository.Settings.MasterScramble, MasterSchema.Game, withArt: false).Errors.Select(error => error.ToString())];

    /// <summary>The pack keys of the last build's resource version, the two manifests left out.</summary>
    public IEnumerable<string> ServedPacks() =>
        Directory.EnumerateFiles(VersionFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(VersionFolder, file).Replace('\\', '/'))
            .Where(static key => key is not ("Map" or "NQMap"));

    /// <summary>Builds clean content, and answers its resource version.</summary>
    public string Rebuild()
    {
        Assert.Empty(TryBuild());
        return Version;
    }

    public void Dispose() => _folder.Dispose();
}
