using TileMapGame;
namespace CommandGame;

/// <summary>Plays the prologue while the first content download runs; any other movie name does nothing.</summary>
public sealed class MovieCommand : WaitingCommand
{
    public const string Prologue = "Prologue";

    public override CommandType CommandType => CommandType.Movie;

    protected override Func<Routine> Read(Arguments args)
    {
        var movie = args.Text(1);
        var cmdId = args.Integer(2);
        return movie == Prologue ? () => TileMapGameController.I.PlayPrologue(cmdId) : Nothing;
    }

    private static Routine Nothing()
    {
        yield break;
    }
}
