namespace Vorlane.ContentTool;

/// <summary>
/// No shipped part waits for a sibling app: the desktop has none, so the part that <c>vorlane0_unlock_part_id</c> names
/// would never open. The parameter is 0, or names no part.
/// </summary>
public sealed class SiblingUnlockRule : IContentRule
{
    private const string Key = "vorlane0_unlock_part_id";

    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Parameter(Key) is { Value: not 0 } locked && index.Ids("part", "part_id") is { } parts && parts.Contains(locked.Value))
        {
            report.Add(index.Master("parameter")!.Path, locked.Line,
                $"{Key} locks part {locked.Value} behind a sibling app, which the desktop does not have; the part would never open");
        }
    }
}
