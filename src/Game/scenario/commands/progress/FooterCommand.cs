using TileMapGame;
namespace CommandGame;

/// <summary>Forces the footer bar on or off.</summary>
public sealed class FooterCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Footer;

    protected override void Run(Arguments args) => UIController.I.SetFoceFooterInput(args.Flag(1));
}
