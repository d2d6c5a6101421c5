namespace Vorlane.ContentTool;

/// <summary>The resource versions name the application's own version, so that it finds its content packs.</summary>
/// <param name="appVersion">The version of the application that the content is built for.</param>
public sealed class AppVersionRowRule(string appVersion) : TableRule
{
    public const string TableName = "resource_info";
    public const string ColumnName = "app_version";

    protected override void Check(CsvFile file, MasterTable table, CheckReport report)
    {
        if (table.Name == TableName && file.Rows.All(row => file.Cell(row, ColumnName) != appVersion))
        {
            report.Add(file.Path, 1, $"no row has the {ColumnName} {appVersion} of the application");
        }
    }
}
