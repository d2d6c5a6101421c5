using NQ.Database;

namespace CommandGame;

/// <summary>Runs a map's scripts: the command rows of one command id, in ascending priority.</summary>
public sealed class CommandManager : Singleton<CommandManager>
{
    public Routine Exce(int cmdId, int mapId) => throw new NotImplementedException();

    /// <summary>The script of the map that is current when the routine starts.</summary>
    public Routine Exce(int cmdId) => throw new NotImplementedException();

    /// <summary>The event's script on the event's map; nothing for no event.</summary>
    public Routine Exce(MapEventDTO? ev) => throw new NotImplementedException();
}
