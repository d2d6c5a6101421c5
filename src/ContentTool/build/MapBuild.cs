using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorlane.ContentTool;

/// <summary>
/// What the build makes of each map: the map document "Prefabs/Map/&lt;id&gt;" with its tilesets embedded, and the map's
/// own document of tables "Json/Map/&lt;id&gt;" in the master documents' format. A resource of the built-in list ships
/// with the application; any other goes into a pack of its own.
/// </summary>
public static class MapBuild
{
    public const string Extension = ".json";

    private static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>One made resource: its path, its bytes, and the map file it is made from.</summary>
    public sealed record Resource(string Path, byte[] Bytes, string Source, bool IsBuiltIn);

    /// <summary>Both resources of every map of clean content.</summary>
    public static IEnumerable<Resource> Make(MapContent maps)
    {
        foreach (var map in maps.Maps)
        {
            var document = map.Document ?? throw new InvalidDataException($"{map.MapFile} does not read.");
            yield return Made(map.PrefabPath, Encoding.UTF8.GetBytes(document.ToJsonString(Format)), map.MapFile);
            var tables = MasterSchema.MapTables.Select(table => (table, map.Table(table.Name) ?? throw new InvalidDataException($"{map.Folder} lacks {table.Name}.")));
            yield return Made(map.TablesPath, Encoding.UTF8.GetBytes(MasterDocument.Write(tables)), map.MapFile);
        }
    }

    private static Resource Made(string path, byte[] bytes, string source) => new(path, bytes, source, GL.GetLoadType(path) == LoadType.BuildIn);
}
