/*
 * Supplies the folder and channel that LoopChannelCommand uses to build the clip path and play it.
 */
namespace CommandGame;

/// <summary>Plays or stops the music.</summary>
public sealed class BGMCommand : LoopChannelCommand
{
    public override CommandType CommandType => CommandType.BGM;

    protected override string Folder => "Sounds/BGM/";

    protected override NQAudio Channel => GA.I.BGM;
}
