using TileMapGame;
namespace CommandGame;

/// <summary>Forces the footer bar on or off.</summary>
public sealed class FooterCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Footer;

    protected override Action Read(Arguments args)
    {
        var force = args.Flag(1);
        return () => UIController.I.SetFoceFooterInput(force);
    }
}
