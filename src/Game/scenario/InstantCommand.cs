using NQ.Database;

namespace CommandGame;

/// <summary>A command that completes its work at once; the script goes on with the next row.</summary>
public abstract class InstantCommand : ICommand
{
    public abstract CommandType CommandType { get; }

    public Routine Exce(ScenarioDTO entity)
    {
        Run(new Arguments(entity));
        return Done();
    }

    /// <summary>Reads every column it needs, then acts.</summary>
    protected abstract void Run(Arguments args);

    private static Routine Done()
    {
        yield break;
    }
}
