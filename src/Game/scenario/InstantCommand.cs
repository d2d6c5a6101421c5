using NQ.Database;

namespace CommandGame;

/// <summary>A command that completes its work at once; the script goes on with the next row.</summary>
public abstract class InstantCommand : ICommand
{
    public abstract CommandType CommandType { get; }

    public Routine Exce(ScenarioDTO entity)
    {
        Read(new Arguments(entity))();
        return Done();
    }

    public void Check(ScenarioDTO entity) => Read(new Arguments(entity));

    /// <summary>
    /// Reads every column the command needs and answers the work to do with them. Reading touches nothing, so a row
    /// that does not read leaves the play as it was, and the content check can read a row without running it.
    /// </summary>
    protected abstract Action Read(Arguments args);

    /// <summary>The work of a command that only reads its row.</summary>
    protected static void Nothing()
    {
    }

    private static Routine Done()
    {
        yield break;
    }
}
