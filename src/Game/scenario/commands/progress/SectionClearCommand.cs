namespace CommandGame;

/// <summary>Marks a section cleared and counts it in the story flags.</summary>
public sealed class SectionClearCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.SectionClear;

    protected override void Run(Arguments args)
    {
        SectionService.I.ClearSection(args.Integer(1));
        FlagService.I.SetSectionClearFlag();
    }
}
