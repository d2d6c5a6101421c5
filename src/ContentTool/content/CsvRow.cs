namespace Vorlane.ContentTool;

/// <summary>One data row of a CSV file, with the line it starts on.</summary>
public sealed record CsvRow(int Line, IReadOnlyList<string> Cells);
