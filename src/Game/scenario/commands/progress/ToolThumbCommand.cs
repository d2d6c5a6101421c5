namespace CommandGame;

/// <summary>Sets the picture that the save list shows for this save; it is stored with the next save.</summary>
public sealed class ToolThumbCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.ToolThumb;

    protected override Action Read(Arguments args)
    {
        var thumbId = args.Integer(1);
        return () =>
        {
            if (SaveDataService.I.CurrentPlayingData is { } playing)
            {
                playing.ThumbId = thumbId;
            }
        };
    }
}
