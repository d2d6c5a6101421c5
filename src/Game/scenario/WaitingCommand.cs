using NQ.Database;

namespace CommandGame;

/// <summary>A command that starts an operation and ends when the operation has ended.</summary>
public abstract class WaitingCommand : ICommand
{
    public abstract CommandType CommandType { get; }

    public Routine Exce(ScenarioDTO entity) => Read(new Arguments(entity))();

    public void Check(ScenarioDTO entity) => Read(new Arguments(entity));

    /// <summary>
    /// Reads every column the command needs and answers what starts the operation with them. Reading touches nothing,
    /// so a row that does not read leaves the play as it was, and the content check can read a row without running it.
    /// </summary>
    protected abstract Func<Routine> Read(Arguments args);
}
