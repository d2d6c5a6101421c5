using TileMapGame;
namespace CommandGame;

/// <summary>Lets the player choose the section to go on with.</summary>
public sealed class SectionSelectCommand : WaitingCommand
{
    public override CommandType CommandType => CommandType.SectionSelect;

    protected override Func<Routine> Read(Arguments args) => () => TileMapGameController.I.SelectSection();
}
