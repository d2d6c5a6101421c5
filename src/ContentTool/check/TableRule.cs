namespace Vorlane.ContentTool;

/// <summary>A rule about the rows of each declared table that has a file with a header.</summary>
public abstract class TableRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var file in content.Files)
        {
            if (file.Table is { } table && file.Header.Count > 0)
            {
                Check(file, table, report);
            }
        }
    }

    protected abstract void Check(CsvFile file, MasterTable table, CheckReport report);
}
