/*
 * Matches the schema and the files on disk in both directions: first each declared table is looked
 * up among the files, then each file without a table is explained.
 */
namespace Vorlane.ContentTool;

/// <summary>Every declared table has its file, even when it is empty, and every file is a declared table.</summary>
public sealed class TableFilesRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var group in content.Schema.Groups)
        {
            foreach (var table in group.Tables)
            {
                var path = MasterContent.PathOf(group, table);
                // A file that is there but could not be read is not called missing.
                if (content.FileOf(table) is null && !content.IsUnreadable(path))
                {
                    report.Add(path, 1,
                        $"the table {table.Name} of {group.Name} has no file; an empty table is its header row alone");
                }
            }
        }

        foreach (var file in content.Files)
        {
            if (file.Table is not null)
            {
                continue;
            }

            var groups = string.Join(", ", content.Schema.Groups.Select(group => group.Name));
            // The widest cause is tested first: an unknown group folder, then a table that another
            // group declares, then a name that no group declares. Each stray file thus gets one
            // message.
            var what = content.Schema.Groups.All(group => group.Name != file.Group)
                ? $"lies outside the group folders {groups}"
                : content.Schema.Find(file.Name) is { } declared
                    ? $"{file.Group} declares no table {file.Name}; it belongs to {declared.Group.Name}"
                    : $"{file.Group} declares no table {file.Name}";
            report.Add(file.Path, 1, what);
        }
    }
}
