using NQ.Database;
using TileMapGame;

namespace CommandGame;

/// <summary>
/// Runs a map's scripts: the command rows of one command id, in ascending priority, each to its end before the next. A
/// row whose keyword is unknown or whose arguments cannot be read ends the script there; the caller goes on. A row that
/// ends the play (a game over, a game clear, the leaving of the scene) is the last one of its script.
/// </summary>
public sealed class CommandManager : Singleton<CommandManager>
{
    public Routine Exce(int cmdId, int mapId)
    {
        // The rows are taken once: a row that changes the map leaves the rest of the script as it was.
        var rows = ScenarioService.I.GetCommands(mapId, cmdId);
        foreach (var row in rows)
        {
            if (CommandList.Get(row.Cmd) is not { } command)
            {
                Log.Error($"Script {cmdId} of map {mapId} stops at row {row.Id}: no command is called '{row.Cmd}'.");
                yield break;
            }

            Routine work;
            try
            {
                work = command.Exce(row);
            }
            catch (ScriptArgumentException error)
            {
                Log.Error($"A script stops at a row it cannot read: {error.Message}.");
                yield break;
            }

            yield return work;
            if (IsPlayEnded)
            {
                yield break;
            }
        }
    }

    private static bool IsPlayEnded => TileMapGameController.Existing?.Model?.Status.IsEnded == true;

    /// <summary>The script of the map that is current when the routine starts.</summary>
    public Routine Exce(int cmdId)
    {
        var mapId = MapService.I.CurrentMap?.MapId ?? 0;
        yield return Exce(cmdId, mapId);
    }

    /// <summary>The event's script on the event's map; nothing for no event.</summary>
    public Routine Exce(MapEventDTO? ev)
    {
        if (ev is not null)
        {
            yield return Exce(ev.CmdId, ev.MapId);
        }
    }
}
