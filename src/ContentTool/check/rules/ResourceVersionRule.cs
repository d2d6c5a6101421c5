namespace Vorlane.ContentTool;

/// <summary>
/// The application's own version takes the resource version of the packs that the build makes: its row says "auto", which
/// the build replaces, and no other row does, since an older application needs the packs that were built for it.
/// </summary>
/// <param name="appVersion">The version of the application that the content is built for.</param>
public sealed class ResourceVersionRule(string appVersion) : TableRule
{
    public const string ColumnName = "android_res_version";

    /// <summary>The resource version that the build fills in.</summary>
    public const string Auto = "auto";

    protected override void Check(CsvFile file, MasterTable table, CheckReport report)
    {
        if (table.Name != AppVersionRowRule.TableName)
        {
            return;
        }

        foreach (var row in file.Rows)
        {
            var isOwn = file.Cell(row, AppVersionRowRule.ColumnName) == appVersion;
            var value = file.Cell(row, ColumnName);
            if (isOwn && value != Auto)
            {
                report.Add(file.Path, row.Line,
                    $"{ColumnName} of the application's version {appVersion} is '{value}' where it is \"{Auto}\": the build fills in the version of its packs");
            }
            else if (!isOwn && value == Auto)
            {
                report.Add(file.Path, row.Line, $"{ColumnName} is \"{Auto}\" for a version other than the application's {appVersion}");
            }
        }
    }
}
