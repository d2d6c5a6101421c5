using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>The rows of the master tables and of the maps as the reference rules look them up: by column, as read.</summary>
public sealed class ContentIndex
{
    private readonly MasterContent _content;
    private readonly Dictionary<string, CsvFile?> _tables = new(StringComparer.Ordinal);

    public ContentIndex(MasterContent content)
    {
        _content = content;
        Maps = content.Maps.Maps.ToDictionary(map => map.Id);
    }

    public IReadOnlyDictionary<int, MapSource> Maps { get; }

    /// <summary>The file of a declared master table, or null when the schema or the content has none.</summary>
    public CsvFile? Master(string table)
    {
        if (!_tables.TryGetValue(table, out var file))
        {
            file = _content.Schema.Find(table) is { } found ? _content.FileOf(found.Table) : null;
            _tables[table] = file;
        }

        return file;
    }

    /// <summary>The whole numbers of a column of a master table; null when the table is not there to ask.</summary>
    public HashSet<int>? Ids(string table, string column) => Master(table) is { } file ? Ids(file, column) : null;

    public static HashSet<int> Ids(CsvFile file, string column)
    {
        var ids = new HashSet<int>();
        foreach (var row in file.Rows)
        {
            if (Int(file.Cell(row, column)) is { } id)
            {
                ids.Add(id);
            }
        }

        return ids;
    }

    /// <summary>The first whole row of a master table whose column holds the number; null when there is none.</summary>
    public CsvRow? Row(string table, string column, int value) =>
        Master(table) is { } file ? file.Rows.FirstOrDefault(row => file.IsWhole(row) && Int(file.Cell(row, column)) == value) : null;

    /// <summary>The texts of a column of a master table; null when the table is not there to ask.</summary>
    public HashSet<string>? Texts(string table, string column) =>
        Master(table) is { } file ? [.. file.Rows.Select(row => file.Cell(row, column) ?? "")] : null;

    /// <summary>
    /// The number of a parameter as the game reads it, its fraction dropped, with the line it is on; null when the keyword
    /// is missing (which the keyword rule tells) or its number does not parse.
    /// </summary>
    public (int Value, int Line)? Parameter(string keyword)
    {
        if (Master("parameter") is not { } parameters)
        {
            return null;
        }

        foreach (var row in parameters.Rows.Where(parameters.IsWhole))
        {
            if (parameters.Cell(row, "keyword") == keyword &&
                double.TryParse(parameters.Cell(row, "number"), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                return ((int)number, row.Line);
            }
        }

        return null;
    }

    /// <summary>A cell as a whole number, blanks around allowed, or null.</summary>
    public static int? Int(string? cell) =>
        int.TryParse(cell?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>Whether a value means none as scripts test it: empty, "0" or "none" in any letter case.</summary>
    public static bool IsNone(string? cell) =>
        string.IsNullOrEmpty(cell) || cell == "0" || string.Equals(cell, "none", StringComparison.OrdinalIgnoreCase);

    /// <summary>The ids of the objects of a kind that a map's table rows name.</summary>
    public static HashSet<int> ObjectRows(MapSource map, string kind)
    {
        var ids = new HashSet<int>();
        if (map.Table("map_object") is { } file)
        {
            foreach (var row in file.Rows)
            {
                if (file.Cell(row, "obj_type") == kind && Int(file.Cell(row, "obj_id")) is { } id)
                {
                    ids.Add(id);
                }
            }
        }

        return ids;
    }

    /// <summary>The object ids that a map places of a class.</summary>
    public static HashSet<int> PlacedObjects(MapSource map, string objectClass) =>
        [.. MapObjects.Placed(map).Where(placed => placed.Class == objectClass).Select(placed => placed.ObjectId)];
}
