using NQ.Database;

namespace CommandGame;

/// <summary>One script command. Commands hold no state, so one object serves every script that runs it.</summary>
public interface ICommand
{
    CommandType CommandType { get; }

    /// <summary>Reads the row's arguments and carries the row out; the script waits for the routine.</summary>
    /// <exception cref="ScriptArgumentException">A column does not hold what the command reads from it; nothing was done.</exception>
    Routine Exce(ScenarioDTO entity);

    /// <summary>Reads the row's arguments as <see cref="Exce"/> reads them, and does nothing with them.</summary>
    /// <exception cref="ScriptArgumentException">A column does not hold what the command reads from it.</exception>
    void Check(ScenarioDTO entity);
}
