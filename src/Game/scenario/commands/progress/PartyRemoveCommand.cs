namespace CommandGame;

/// <summary>A character leaves the party.</summary>
public sealed class PartyRemoveCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.PartyRemove;

    protected override void Run(Arguments args) => PartyService.I.RemoveParty(args.Integer(1));
}
