namespace CommandGame;

/// <summary>Plays or stops the ambient sound.</summary>
public sealed class BGSCommand : LoopChannelCommand
{
    public override CommandType CommandType => CommandType.BGS;

    protected override string Folder => "Sounds/BGS/";

    protected override NQAudio Channel => GA.I.BGS;
}
