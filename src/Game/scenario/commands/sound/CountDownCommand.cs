namespace CommandGame;

/// <summary>The countdown by the real duration of each frame of play.</summary>
public sealed class CountDownCommand : CountCommand
{
    public override CommandType CommandType => CommandType.CountDown;

    protected override bool ByFrame => false;
}
