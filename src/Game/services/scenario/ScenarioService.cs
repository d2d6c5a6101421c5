using NQ.Database;

namespace Vorlane;

/// <summary>The command rows of the current map's scripts, in the order the interpreter runs them.</summary>
public sealed class ScenarioService : Singleton<ScenarioService>
{
    /// <summary>The current map's script rows; empty while there is no current map.</summary>
    public IReadOnlyList<ScenarioDTO> Scenarios => MapService.I.CurrentMap?.ScenarioDatas ?? [];

    /// <summary>The rows of one script, by priority; equal priorities keep document order. Empty when the script has none.</summary>
    public ScenarioDTO[] GetCommands(int mapId, int cmdId) =>
        [.. Scenarios.Where(row => row.MapId == mapId && row.CmdId == cmdId).OrderBy(static row => row.Priority)];
}
