using TileMapGame;
using TileMapGame.Config;

namespace CommandGame;

/// <summary>Opens a message, flavour, choice or story panel and waits until it has been read and closed.</summary>
public sealed class PanelCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.Panel;

    protected override Func<Routine> Read(Arguments args)
    {
        var type = args.Name<PanelType>(1);
        var textId = args.Integer(2);
        var selectId = args.Integer(3);
        return () => UIController.I.ShowPanel(type, textId, selectId);
    }
}
