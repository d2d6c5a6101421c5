namespace CommandGame;

/// <summary>Marks a section cleared and counts it in the story flags.</summary>
public sealed class SectionClearCommand : InstantCommand
{
    public override CommandType CommandType => CommandType.SectionClear;

    protected override Action Read(Arguments args)
    {
        var sectionId = args.Integer(1);
        return () =>
        {
            SectionService.I.ClearSection(sectionId);
            FlagService.I.SetSectionClearFlag();
        };
    }
}
