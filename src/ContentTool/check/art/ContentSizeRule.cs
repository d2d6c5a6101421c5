using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// The content stays within its share of the repository, which is kept under 40 MB with its code and history: at most
/// 20 MB, so that the art's regenerations and the code have the other half.
/// </summary>
/// <param name="budget">The most bytes the content may hold.</param>
public sealed class ContentSizeRule(long budget = ContentSizeRule.Budget) : IContentRule
{
    public const long Budget = 20L * 1024 * 1024;

    public void Check(MasterContent content, CheckReport report)
    {
        var sizes = Directory.EnumerateFileSystemEntries(content.Folder)
            .Select(entry => (Name: Path.GetFileName(entry), Bytes: Bytes(entry)))
            .OrderByDescending(entry => entry.Bytes).ToList();
        var total = sizes.Sum(entry => entry.Bytes);
        if (total > budget)
        {
            var largest = sizes[0];
            report.Add(largest.Name, 1,
                $"the content holds {Megabytes(total)} MB, above its budget of {Megabytes(budget)} MB of the repository's 40; {largest.Name} holds {Megabytes(largest.Bytes)} MB of it");
        }
    }

    private static long Bytes(string entry) => Directory.Exists(entry)
        ? Directory.EnumerateFiles(entry, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length)
        : new FileInfo(entry).Length;

    private static string Megabytes(long bytes) => (bytes / 1024d / 1024d).ToString("0.0", CultureInfo.InvariantCulture);
}
