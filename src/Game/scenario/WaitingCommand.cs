using NQ.Database;

namespace CommandGame;

/// <summary>A command that starts an operation and ends when the operation has ended.</summary>
public abstract class WaitingCommand : ICommand
{
    public abstract CommandType CommandType { get; }

    public Routine Exce(ScenarioDTO entity) => Run(new Arguments(entity));

    /// <summary>Reads every column it needs at once, and answers the routine that acts and waits.</summary>
    protected abstract Routine Run(Arguments args);
}
