namespace CommandGame;

/// <summary>Sets the hint that the hint button gives for this save.</summary>
public sealed class HintCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.Hint;

    protected override Action Read(Arguments args)
    {
        var hintId = args.Integer(1);
        return () =>
        {
            if (SaveDataService.I.CurrentPlayingData is { } playing)
            {
                HintService.I.SetHintId(hintId, playing.SaveId);
            }
        };
    }
}
