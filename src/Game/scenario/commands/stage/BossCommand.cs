namespace CommandGame;

/// <summary>
/// Steers the falling boss of a boss battle: "Arm", "Speed", "Rush" or "Breath". The columns of a known action are read,
/// so a bad one stops the script as it would for any command; the boss itself takes the orders once it can.
/// </summary>
public sealed class BossCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Boss;

    protected override Action Read(Arguments args)
    {
        switch (args.Text(1))
        {
            case "Arm" or "Speed" or "Breath":
                args.Number(2);
                break;
            case "Rush":
                args.Number(2);
                args.Number(3);
                break;
        }

        return Nothing;
    }
}
