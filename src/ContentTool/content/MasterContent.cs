using System.Text;

namespace Vorlane.ContentTool;

/// <summary>The content folder as the check and the build see it: every master CSV file, read, against the declared tables.</summary>
public sealed class MasterContent
{
    public const string MasterFolder = "master";
    public const string KeysFile = "keys.json";

    private MasterContent(string folder, MasterSchema schema, IReadOnlyList<CsvFile> files, IReadOnlyList<ContentError> unreadable, MapContent maps)
    {
        Maps = maps;
        Folder = folder;
        Schema = schema;
        Files = files;
        Unreadable = unreadable;
    }

    /// <summary>The content folder.</summary>
    public string Folder { get; }

    public MasterSchema Schema { get; }

    /// <summary>The maps under maps/.</summary>
    public MapContent Maps { get; }

    /// <summary>Every CSV file in a folder under master/, by path, and then the tables of each map.</summary>
    public IReadOnlyList<CsvFile> Files { get; }

    /// <summary>What could not be read at all: files that are not UTF-8 or that the system refuses.</summary>
    public IReadOnlyList<ContentError> Unreadable { get; }

    public static MasterContent Load(string folder, MasterSchema schema)
    {
        var files = new List<CsvFile>();
        var unreadable = new List<ContentError>();
        var master = Path.Join(folder, MasterFolder);
        var paths = Directory.Exists(master)
            ? Directory.EnumerateFiles(master, "*.csv", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            : [];
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            var names = path.Split('/');
            var group = names.Length == 3 ? names[1] : "";
            var table = schema.Groups.FirstOrDefault(declared => declared.Name == group)?.Tables
                .FirstOrDefault(declared => declared.Name == Path.GetFileNameWithoutExtension(path));
            try
            {
                files.Add(CsvFile.Read(folder, path, group, table));
            }
            catch (DecoderFallbackException)
            {
                unreadable.Add(new ContentError(path, 1, "is not UTF-8 text"));
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                unreadable.Add(new ContentError(path, 1, $"cannot be read: {exception.Message}"));
            }
        }

        var maps = MapContent.Load(folder);
        files.AddRange(maps.Maps.SelectMany(map => map.Tables));
        return new MasterContent(folder, schema, files, unreadable, maps);
    }

    /// <summary>Whether a file is there but could not be read.</summary>
    public bool IsUnreadable(string path) => Unreadable.Any(error => error.File == path);

    /// <summary>The file that holds the declared table, if there is one.</summary>
    public CsvFile? FileOf(MasterTable table) => Files.FirstOrDefault(file => ReferenceEquals(file.Table, table));

    /// <summary>The path below the content folder where a table's file belongs.</summary>
    public static string PathOf(MasterGroup group, MasterTable table) => $"{MasterFolder}/{group.Name}/{table.Name}.csv";
}
