namespace Vorlane.Bench;

/// <summary>Prints the lines as a Markdown table, so that the docs can take it as it stands.</summary>
public static class Table
{
    public static void Print(IReadOnlyList<Line> lines, TextWriter to)
    {
        to.WriteLine("| line | measured | baseline | limit | verdict |");
        to.WriteLine("|---|---:|---:|---|---|");
        foreach (var line in lines)
        {
            var verdict = line.Holds is not null && line.Note.Length > 0 ? $"{line.Verdict} ({line.Note})" : line.Verdict;
            to.WriteLine($"| {line.Name} | {line.Measured} | {line.Baseline} | {line.Limit} | {verdict} |");
        }
    }
}
