using System.Globalization;
using System.Text.Json.Nodes;
using TileMapGame.Tiled;

namespace Vorlane.ContentTool;

/// <summary>
/// One map as its author keeps it: maps/&lt;id&gt;/&lt;id&gt;.tmj drawn in the map editor, and the map's own tables
/// map_object.csv, map_event.csv and scenario.csv beside it.
/// </summary>
public sealed class MapSource
{
    internal MapSource(int id, string folder, JsonObject? document, TiledMap? map, IReadOnlyList<CsvFile> tables)
    {
        Id = id;
        Folder = folder;
        Document = document;
        Map = map;
        Tables = tables;
    }

    /// <summary>The map id, the folder's name.</summary>
    public int Id { get; }

    /// <summary>The folder below the content folder, such as "maps/10010".</summary>
    public string Folder { get; }

    /// <summary>The map file below the content folder.</summary>
    public string MapFile => $"{Folder}/{Id.ToString(CultureInfo.InvariantCulture)}.tmj";

    /// <summary>The map document as the game reads it, tilesets embedded; null when the map does not read.</summary>
    public JsonObject? Document { get; }

    /// <summary>The map as the game reads it; null when it does not read.</summary>
    public TiledMap? Map { get; }

    /// <summary>The map's tables that have files, in the order of <see cref="MasterSchema.MapTables"/>.</summary>
    public IReadOnlyList<CsvFile> Tables { get; }

    /// <summary>The resource of the map document, "Prefabs/Map/&lt;id&gt;".</summary>
    public string PrefabPath => $"{TileMapGame.Config.ResourceData.MapPrefabPath}/{Id.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>The resource of the map's own document of tables, "Json/Map/&lt;id&gt;".</summary>
    public string TablesPath => $"{TileMapGame.Config.ResourceData.MapJson}/{Id.ToString(CultureInfo.InvariantCulture)}";

    public CsvFile? Table(string name) => Tables.FirstOrDefault(file => file.Name == name);
}
