namespace CommandGame;

/// <summary>Sends a design event made of the row's values.</summary>
public sealed class AnalyticsCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Analytics;

    protected override Action Read(Arguments args)
    {
        string[] values = [args.Text(1), args.Text(2), args.Text(3), args.Text(4), args.Text(5), args.Text(6), args.Text(7), args.Text(8)];
        return () => AnalyticsService.I.SendCommandEvent(values);
    }
}
