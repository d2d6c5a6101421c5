namespace CommandGame;

/// <summary>Takes one of a tool out of the inventory.</summary>
public sealed class ToolRemoveCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.ToolRemove;

    protected override void Run(Arguments args) => ToolService.I.RemoveTool(args.Integer(1));
}
