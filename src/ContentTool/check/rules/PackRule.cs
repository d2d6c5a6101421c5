namespace Vorlane.ContentTool;

/// <summary>What goes into content packs is data that makes packs of its own, and the dependencies name assets that exist.</summary>
public sealed class PackRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var fault in PackContent.Load(content.Folder).Faults)
        {
            report.Add(fault.File, fault.Line, fault.What);
        }
    }
}
