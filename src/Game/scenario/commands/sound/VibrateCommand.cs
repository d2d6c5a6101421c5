namespace CommandGame;

/// <summary>Vibrates the phone briefly or long; an unknown length does nothing.</summary>
public sealed class VibrateCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Vibrate;

    protected override void Run(Arguments args)
    {
        if (NQUtil.TryParse(args.Text(1), out Vibration.Time time))
        {
            Vibration.Vibrate(time);
        }
    }
}
