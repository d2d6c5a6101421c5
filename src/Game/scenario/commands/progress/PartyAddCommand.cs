namespace CommandGame;

/// <summary>A character joins the party.</summary>
public sealed class PartyAddCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.PartyAdd;

    protected override void Run(Arguments args) => PartyService.I.AddParty(args.Integer(1));
}
