namespace Vorlane.Tests;

/// <summary>
/// Finds the files that a mutated name led out of the data folder: anything named with <see cref="Mutator.Escape"/> in
/// the folders above it, which is where "../" and absolute names lead. What was there before the watch began is not
/// counted.
/// </summary>
public sealed class EscapeWatch
{
    private readonly string _dataFolder;
    private readonly HashSet<string> _before;

    public EscapeWatch(string dataFolder)
    {
        _dataFolder = Path.GetFullPath(dataFolder);
        _before = [.. Escaped()];
    }

    /// <summary>Fails when a file or folder of that name came outside the data folder.</summary>
    public void AssertNoneEscaped(string what)
    {
        var escaped = Escaped().Where(path => !_before.Contains(path)).ToList();
        Assert.True(escaped.Count == 0, $"{what} wrote outside the data folder: {string.Join(", ", escaped)}");
    }

    private IEnumerable<string> Escaped()
    {
        for (var folder = Path.GetDirectoryName(_dataFolder); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder, $"*{Mutator.Escape}*"))
            {
                yield return entry;
            }
        }
    }
}
