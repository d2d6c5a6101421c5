namespace Vorlane.ContentTool;

/// <summary>Where the tool looks when it is not told: the checkout that it was built from, or the current one.</summary>
public static class ToolPaths
{
    /// <summary>The folder of Vorlane.slnx above the current folder or the tool's own, or the current folder.</summary>
    public static string Repository { get; } =
        Find(Environment.CurrentDirectory) ?? Find(AppContext.BaseDirectory) ?? Environment.CurrentDirectory;

    public static string Content => Path.Join(Repository, "content");

    public static string Settings => Path.Join(Repository, "src", "Desktop", "settings.json");

    /// <summary>The build that the desktop game makes when it is built.</summary>
    public static string DesktopBuild => Path.Join(Repository, "artifacts", "content");

    /// <summary>A path as an author reads it in a terminal: relative to the current folder when it lies below it.</summary>
    public static string Shown(string path)
    {
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, path);
        return relative.StartsWith("..", StringComparison.Ordinal) ? Path.GetFullPath(path) : relative;
    }

    private static string? Find(string folder)
    {
        for (var current = new DirectoryInfo(folder); current is not null; current = current.Parent)
        {
            if (File.Exists(Path.Join(current.FullName, "Vorlane.slnx")))
            {
                return current.FullName;
            }
        }

        return null;
    }
}
