namespace Vorlane.ContentTool;

/// <summary>
/// The scripts of a map as the interpreter runs them: the rows of one cmd_id by ascending priority, rows of one priority in
/// the order of the file.
/// </summary>
public static class MapScripts
{
    /// <summary>Every script of the map by its id.</summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<ScriptRow>> Of(MapSource map)
    {
        if (map.Table("scenario") is not { } scenario)
        {
            return new Dictionary<int, IReadOnlyList<ScriptRow>>();
        }

        return scenario.Rows.Where(scenario.IsWhole)
            .Select(row => (Row: row, CmdId: ContentIndex.Int(scenario.Cell(row, "cmd_id")), Priority: ContentIndex.Int(scenario.Cell(row, "priority")) ?? 0))
            .Where(row => row.CmdId is not null)
            .GroupBy(row => row.CmdId!.Value)
            .ToDictionary(
                script => script.Key,
                script => (IReadOnlyList<ScriptRow>)[.. script.OrderBy(row => row.Priority).ThenBy(row => row.Row.Line)
                    .Select(row => new ScriptRow(map, scenario, row.Row, script.Key, ScriptKeywords.Read(scenario.Cell(row.Row, "cmd") ?? "")))]);
    }

    /// <summary>The rows of one script in the order they run; empty when the map has no such script.</summary>
    public static IReadOnlyList<ScriptRow> Of(MapSource map, int cmdId) => Of(map).GetValueOrDefault(cmdId) ?? [];
}
