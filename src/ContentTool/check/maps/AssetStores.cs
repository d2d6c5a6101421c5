using System.Globalization;
using System.Text.Json;

namespace Vorlane.ContentTool;

/// <summary>
/// The look-ups of assets in the two stores, each folder listed once: what lies under buildin/ ships with the application,
/// what lies under packs/ is downloaded. A fault names the row that asks for the asset.
/// </summary>
public sealed class AssetStores(string contentFolder, CheckReport report)
{
    private readonly Dictionary<string, HashSet<string>> _folders = new(StringComparer.Ordinal);

    /// <param name="builtIn">The game reads this kind of asset from the built-in store whatever its path.</param>
    public void Named(CsvFile file, CsvRow row, string column, string folder, bool noneMeansNothing = true, bool builtIn = false)
    {
        var name = file.Cell(row, column) ?? "";
        if (!(noneMeansNothing && ContentIndex.IsNone(name)))
        {
            Need(file, row, $"{column} '{name}'", folder + name, builtIn);
        }
    }

    public void Column(CsvFile? file, string column, string folder, bool builtIn = false)
    {
        foreach (var row in file?.Rows.Where(file.IsWhole) ?? [])
        {
            Named(file!, row, column, folder, builtIn: builtIn);
        }
    }

    public void Ids(CsvFile? file, string column, params string[] formats)
    {
        foreach (var row in file?.Rows.Where(file.IsWhole) ?? [])
        {
            if (ContentIndex.Int(file!.Cell(row, column)) is > 0 and var id)
            {
                foreach (var format in formats)
                {
                    Need(file, row, $"{column} {id}", string.Format(CultureInfo.InvariantCulture, format, id));
                }
            }
        }
    }

    /// <param name="builtIn">The game reads it from the built-in store whatever its path.</param>
    public void Need(CsvFile file, CsvRow row, string what, string path, bool builtIn = false, string names = "names")
    {
        var store = StoreOf(path, builtIn);
        if (!Holds(store, path))
        {
            report.Add(file.Path, row.Line, $"{what} {names} {path}, which {store}/ does not hold");
        }
    }

    /// <summary>The folder of the store that the game loads the asset from.</summary>
    public static string StoreOf(string path, bool builtIn = false) =>
        builtIn || GL.GetLoadType(path) == LoadType.BuildIn ? MapContent.BuildInFolder : PackContent.PacksFolder;

    // An asset is the files of its name in its folder, whatever their data's extension.
    private bool Holds(string store, string path)
    {
        var slash = path.LastIndexOf('/');
        var folder = $"{store}/{path[..Math.Max(slash, 0)]}";
        if (!_folders.TryGetValue(folder, out var names))
        {
            var full = Path.Join(contentFolder, folder);
            names = Directory.Exists(full) ? [.. Directory.EnumerateFiles(full).Select(file => Path.GetFileName(file))] : [];
            _folders[folder] = names;
        }

        var name = path[(slash + 1)..];
        return PackContent.DataSuffixes.Any(suffix => names.Contains(name + suffix));
    }

    /// <summary>The names of the sprites of a sheet under buildin/; empty when it has no sheet file or one that does not read.</summary>
    public IReadOnlySet<string> BuiltInSprites(string sheet)
    {
        var file = Path.Join(contentFolder, MapContent.BuildInFolder, sheet + ".sheet.json");
        var names = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            if (json.RootElement.TryGetProperty("sprites", out var sprites) && sprites.ValueKind == JsonValueKind.Array)
            {
                foreach (var sprite in sprites.EnumerateArray())
                {
                    if (sprite.ValueKind == JsonValueKind.Object && sprite.TryGetProperty("name", out var name) && name.ValueKind == JsonValueKind.String)
                    {
                        names.Add(name.GetString()!);
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            // No sheet is a sheet without sprites, told where its sprites are asked for.
        }

        return names;
    }
}
