namespace CommandGame;

/// <summary>Takes one of a tool out of the inventory.</summary>
public sealed class ToolRemoveCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.ToolRemove;

    protected override Action Read(Arguments args)
    {
        var toolId = args.Integer(1);
        return () => ToolService.I.RemoveTool(toolId);
    }
}
