/*
 * Reads a sound's name and rate up front, and returns the action that plays it.
 */
namespace CommandGame;

/// <summary>Plays a sound effect once.</summary>
public sealed class SECommand : InstantCommand
{
    private const string Folder = "Sounds/SE/";

    public override CommandType CommandType => CommandType.SE;

    protected override Action Read(Arguments args)
    {
        var path = Folder + args.Text(1);
        var rate = args.Number(2);
        // The load type is looked up at each run, not while reading.
        return () => GA.I.SE.PlayOneShot(path, rate, GL.GetLoadType(path));
    }
}
