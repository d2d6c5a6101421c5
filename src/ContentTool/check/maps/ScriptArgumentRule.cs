using CommandGame;
using NQ.Database;

namespace Vorlane.ContentTool;

/// <summary>
/// Every script row's arguments read as its command reads them when it runs; a row that does not read stops its script.
/// The command itself reads the row, so the check and the game cannot differ.
/// </summary>
public sealed class ScriptArgumentRule : IContentRule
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
                var entity = Entity(scenario, row, map.Id);
                if (CommandList.Get(entity.Cmd) is not { } command)
                {
                    continue;
                }

                try
                {
                    command.Check(entity);
                }
                catch (ScriptArgumentException error)
                {
                    report.Add(scenario.Path, row.Line, $"val{error.Column:00} '{error.Value}' is not {error.Wanted}, as {command.CommandType} reads it; the script would stop here");
                }
            }
        }
    }

    /// <summary>A script row as the game reads it from the map's document.</summary>
    public static ScenarioDTO Entity(CsvFile scenario, CsvRow row, int mapId) => new()
    {
        Id = ContentIndex.Int(scenario.Cell(row, "id")) ?? 0,
        CmdId = ContentIndex.Int(scenario.Cell(row, "cmd_id")) ?? 0,
        Cmd = scenario.Cell(row, "cmd") ?? "",
        Priority = ContentIndex.Int(scenario.Cell(row, "priority")) ?? 0,
        Val01 = scenario.Cell(row, "val01") ?? "",
        Val02 = scenario.Cell(row, "val02") ?? "",
        Val03 = scenario.Cell(row, "val03") ?? "",
        Val04 = scenario.Cell(row, "val04") ?? "",
        Val05 = scenario.Cell(row, "val05") ?? "",
        Val06 = scenario.Cell(row, "val06") ?? "",
        Val07 = scenario.Cell(row, "val07") ?? "",
        Val08 = scenario.Cell(row, "val08") ?? "",
        MapId = mapId,
    };

}
