using System.Text;
using nietras.SeparatedValues;

namespace Vorlane.ContentTool;

/// <summary>
/// One table as an author keeps it: master/&lt;group&gt;/&lt;table&gt;.csv, a header row of column names and one row per
/// record. Fields may be quoted, as spreadsheets write them. Blank lines are skipped.
/// </summary>
public sealed class CsvFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private CsvFile(string path, string group, MasterTable? table, IReadOnlyList<string> header, IReadOnlyList<CsvRow> rows)
    {
        Path = path;
        Group = group;
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
        Table = table;
        Header = header;
        Rows = rows;
    }

    /// <summary>The path below the content folder, with "/" between names, as errors name it.</summary>
    public string Path { get; }

    /// <summary>The name of the folder that holds it.</summary>
    public string Group { get; }

    /// <summary>The table that it names.</summary>
    public string Name { get; }

    /// <summary>The declared table that it holds, or null when its group declares no table of its name.</summary>
    public MasterTable? Table { get; }

    /// <summary>The column names; empty when the file has no header row.</summary>
    public IReadOnlyList<string> Header { get; }

    public IReadOnlyList<CsvRow> Rows { get; }

    /// <summary>Reads the file.</summary>
    /// <param name="path">The path below the content folder.</param>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="DecoderFallbackException">The file is not UTF-8.</exception>
    public static CsvFile Read(string contentFolder, string path, string group, MasterTable? table)
    {
        var text = File.ReadAllText(System.IO.Path.Join(contentFolder, path), StrictUtf8);

        // The header is read as a row, so that a name given twice is a fault to tell rather than a refusal to read.
        using var reader = Sep.New(',').Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);
        IReadOnlyList<string> header = [];
        var rows = new List<CsvRow>();
        foreach (var row in reader)
        {
            if (row.RowIndex > 0 && row.ColCount == 1 && row[0].Span.IsWhiteSpace())
            {
                continue;
            }

            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++)
            {
                cells[i] = row[i].ToString();
            }

            if (row.RowIndex == 0)
            {
                header = cells;
            }
            else
            {
                rows.Add(new CsvRow(row.LineNumberFrom, cells));
            }
        }

        return new CsvFile(path, group, table, header, rows);
    }

    /// <summary>The row's value of the column, or null when the header lacks the column or the row stops short of it.</summary>
    public string? Cell(CsvRow row, string column)
    {
        var index = IndexOf(column);
        return index >= 0 && index < row.Cells.Count ? row.Cells[index] : null;
    }

    /// <summary>Whether the row has a value for each column of the header, so that its values stand under their names.</summary>
    public bool IsWhole(CsvRow row) => row.Cells.Count == Header.Count;

    /// <summary>The column's first position in the header, or -1.</summary>
    public int IndexOf(string column)
    {
        for (var i = 0; i < Header.Count; i++)
        {
            if (Header[i] == column)
            {
                return i;
            }
        }

        return -1;
    }
}
