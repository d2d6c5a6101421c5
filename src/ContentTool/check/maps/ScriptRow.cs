namespace Vorlane.ContentTool;

/// <summary>A row of a map's script: its command's keyword, or null for a row at which the script stops.</summary>
public sealed record ScriptRow(MapSource Map, CsvFile File, CsvRow Row, int CmdId, string? Keyword)
{
    public string? Cell(string column) => File.Cell(Row, column);

    public int? Int(string column) => ContentIndex.Int(Cell(column));

    public int Line => Row.Line;
}
