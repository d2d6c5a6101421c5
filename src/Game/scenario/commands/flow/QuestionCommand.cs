using TileMapGame;
namespace CommandGame;

/// <summary>Opens the question puzzle that the whole row describes, and waits for it and the script its answer names.</summary>
public sealed class QuestionCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Question;

    protected override Routine Run(Arguments args) => UIController.I.ShowQuestion(args.Row);
}
