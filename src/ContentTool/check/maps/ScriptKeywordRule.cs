namespace Vorlane.ContentTool;

/// <summary>Every script row names a command, by its keyword or its number; a script stops quietly at one that does not.</summary>
public sealed class ScriptKeywordRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            if (map.Table("scenario") is not { } scenario)
            {
                continue;
            }

            foreach (var row in scenario.Rows.Where(scenario.IsWhole))
            {
                var cmd = scenario.Cell(row, "cmd") ?? "";
                if (ScriptKeywords.Read(cmd) is null)
                {
                    var near = ScriptKeywords.Names.FirstOrDefault(name => string.Equals(name, cmd.Trim(), StringComparison.OrdinalIgnoreCase));
                    report.Add(scenario.Path, row.Line, near is null
                        ? $"cmd '{cmd}' names no command; the script would stop here"
                        : $"cmd '{cmd}' names no command: keywords keep their letter case, {near}");
                }
            }
        }
    }
}
