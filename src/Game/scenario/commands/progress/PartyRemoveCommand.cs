/*
 * Mirrors PartyAddCommand: the character id of column 1 goes to PartyService for removal, with no
 * wait.
 */
namespace CommandGame;

/// <summary>A character leaves the party.</summary>
public sealed class PartyRemoveCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.PartyRemove;

    protected override Action Read(Arguments args)
    {
        var charaId = args.Integer(1);
        return () => PartyService.I.RemoveParty(charaId);
    }
}
