using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vorlane.ContentTool;

/// <summary>
/// A group's master document: {"gameMaster": {table: [column names, column types, rows …]}}, every table in the model's
/// order and every column in declaration order, whatever order the CSV file has them in. Whole numbers and reals are
/// JSON numbers, texts are strings.
/// </summary>
public static class MasterDocument
{
    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The document's JSON text.</summary>
    /// <param name="fill">The value that the build writes for a cell, when it is not the cell's own.</param>
    /// <exception cref="InvalidDataException">A value does not read; the content check tells of it first.</exception>
    public static string Write(MasterContent content, MasterGroup group, Func<MasterTable, MasterColumn, string, string>? fill = null) =>
        Write(group.Tables.Select(table => (table, content.FileOf(table) ?? throw new InvalidDataException($"{table.Name} has no file."))), fill);

    /// <summary>A document of the tables given, each from its file, in the order given.</summary>
    /// <exception cref="InvalidDataException">A value does not read; the content check tells of it first.</exception>
    public static string Write(IEnumerable<(MasterTable Table, CsvFile File)> tables, Func<MasterTable, MasterColumn, string, string>? fill = null)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Format))
        {
            json.WriteStartObject();
            json.WriteStartObject("gameMaster");
            foreach (var (table, file) in tables)
            {
                json.WriteStartArray(table.Name);
                WriteRow(json, table.Columns.Select(column => column.Name));
                WriteRow(json, table.Columns.Select(column => column.TypeName));
                foreach (var row in file.Rows)
                {
                    WriteRow(json, file, table, row, fill);
                }

                json.WriteEndArray();
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        return System.Text.Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    private static void WriteRow(Utf8JsonWriter json, IEnumerable<string> texts)
    {
        json.WriteStartArray();
        foreach (var text in texts)
        {
            json.WriteStringValue(text);
        }

        json.WriteEndArray();
    }

    private static void WriteRow(Utf8JsonWriter json, CsvFile file, MasterTable table, CsvRow row, Func<MasterTable, MasterColumn, string, string>? fill)
    {
        json.WriteStartArray();
        foreach (var column in table.Columns)
        {
            var cell = file.Cell(row, column.Name) ?? throw new InvalidDataException($"{file.Path}:{row.Line} lacks {column.Name}.");
            cell = fill?.Invoke(table, column, cell) ?? cell;
            if (!CellValue.TryRead(column, cell, out var value, out var fault))
            {
                throw new InvalidDataException($"{file.Path}:{row.Line}: {fault}");
            }

            switch (value)
            {
                case long whole:
                    json.WriteNumberValue(whole);
                    break;
                case double real:
                    json.WriteNumberValue(real);
                    break;
                default:
                    json.WriteStringValue((string)value);
                    break;
            }
        }

        json.WriteEndArray();
    }
}
