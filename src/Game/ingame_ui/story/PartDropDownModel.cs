namespace NQ.UI;

/// <summary>The choice of the part whose story graph to show, among the parts that the graph offers, by their titles.</summary>
public sealed class PartDropDownModel(int initIndex) : DropDownStringModel(initIndex)
{
    public override IReadOnlyList<string> Labels => [.. ChapterService.I.GetPartsInStoryGraph().Select(static part => part.Title)];
}
