namespace Vorlane.ContentTool;

/// <summary>
/// A <c>GameOver</c> or <c>GameClear</c> row is the last of its script: the play ends there, so a row after it never runs.
/// </summary>
public sealed class ScriptEndRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var map in content.Maps.Maps)
        {
            foreach (var (cmdId, rows) in MapScripts.Of(map))
            {
                for (var i = 0; i < rows.Count - 1; i++)
                {
                    if (rows[i].Keyword is "GameOver" or "GameClear")
                    {
                        var next = rows[i + 1];
                        report.Add(rows[i].File.Path, rows[i].Line,
                            $"{rows[i].Keyword} ends the play, yet script {cmdId} goes on with the {next.Cell("cmd")} of line {next.Line}, which never runs; {rows[i].Keyword} goes last");
                        break;
                    }
                }
            }
        }
    }
}
