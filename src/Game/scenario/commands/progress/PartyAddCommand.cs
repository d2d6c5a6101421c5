/*
 * Passes the character id of column 1 to PartyService, and the script goes on without waiting.
 */
namespace CommandGame;

/// <summary>A character joins the party.</summary>
public sealed class PartyAddCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.PartyAdd;

    protected override Action Read(Arguments args)
    {
        var charaId = args.Integer(1);
        return () => PartyService.I.AddParty(charaId);
    }
}
