using TileMapGame;
namespace CommandGame;

/// <summary>Opens the question puzzle that the whole row describes, and waits for it and the script its answer names.</summary>
public sealed class QuestionCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Question;

    protected override Func<Routine> Read(Arguments args)
    {
        var row = args.Row;
        return () => UIController.I.ShowQuestion(row);
    }
}
