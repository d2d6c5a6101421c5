namespace CommandGame;

/// <summary>The countdown by frames of play, however long they take.</summary>
public sealed class CountByFrameCommand : CountCommand
{
    public override CommandType CommandType => CommandType.CountByFrame;

    protected override bool ByFrame => true;
}
