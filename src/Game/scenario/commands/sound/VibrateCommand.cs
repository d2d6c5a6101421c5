namespace CommandGame;

/// <summary>Vibrates the phone briefly or long, through the scene's vibration manager; an unknown length does nothing.</summary>
public sealed class VibrateCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Vibrate;

    protected override Action Read(Arguments args)
    {
        var name = args.Text(1);
        return () =>
        {
            if (NQUtil.TryParse(name, out Vibration.Time time))
            {
                NQVibrateManager.Existing?.PlayVibrate(time);
            }
        };
    }
}
