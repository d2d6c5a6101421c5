using TileMapGame;
namespace CommandGame;

/// <summary>Gives the player one of a tool, and may show its detail.</summary>
public sealed class ToolAddCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.ToolAdd;

    protected override Routine Run(Arguments args) => Add(args.Integer(1), args.Flag(2));

    private static Routine Add(int toolId, bool showDetail)
    {
        ToolService.I.AddTool(toolId);
        if (showDetail)
        {
            yield return TileMapGameController.I.ShowToolDetail(toolId);
        }
    }
}
