namespace Vorlane.ContentTool;

/// <summary>One thing that the content check enforces. A rule reports every fault it finds and never stops at the first.</summary>
public interface IContentRule
{
    void Check(MasterContent content, CheckReport report);
}
