using NQ.Database;

namespace Vorlane.Tests;

/// <summary>Script rows written as an author writes them in a map's table: the keyword, then its columns, split by commas.</summary>
internal static class ScriptRows
{
    /// <summary>The rows of one script, in the order given.</summary>
    public static ScenarioDTO[] Script(int cmdId, params string[] lines)
    {
        var rows = new ScenarioDTO[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            var cells = lines[i].Split(',').Concat(Enumerable.Repeat("", 8)).ToArray();
            rows[i] = new ScenarioDTO
            {
                CmdId = cmdId,
                Cmd = cells[0],
                Priority = i + 1,
                Val01 = cells[1],
                Val02 = cells[2],
                Val03 = cells[3],
                Val04 = cells[4],
                Val05 = cells[5],
                Val06 = cells[6],
                Val07 = cells[7],
                Val08 = cells[8],
            };
        }

        return rows;
    }
}
