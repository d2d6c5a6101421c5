/*
 * Adds the tool through ToolService, then holds the script on the detail view if column 2 asks for
 * it.
 */
using TileMapGame;
namespace CommandGame;

/// <summary>Gives the player one of a tool, and may show its detail.</summary>
public sealed class ToolAddCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.ToolAdd;

    protected override Func<Routine> Read(Arguments args)
    {
        var toolId = args.Integer(1);
        var showDetail = args.Flag(2);
        return () => Add(toolId, showDetail);
    }

    private static Routine Add(int toolId, bool showDetail)
    {
        // Stands before the yield, so the tool is already added when its detail opens.
        ToolService.I.AddTool(toolId);
        if (showDetail)
        {
            yield return TileMapGameController.I.ShowToolDetail(toolId);
        }
    }
}
