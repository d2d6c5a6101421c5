namespace Vorlane.ContentTool;

/// <summary>
/// Replaces an output folder whole. The new tree is written beside it and swapped in by renaming, so an interrupted build
/// leaves the old tree or none, never a half tree under the output's name.
/// </summary>
public static class BuildFolder
{
    /// <param name="files">Paths below the folder, with "/" between names, and their bytes.</param>
    /// <exception cref="IOException">The folder holds something other than an earlier build, or cannot be written.</exception>
    public static void Replace(string folder, IReadOnlyDictionary<string, byte[]> files, IReadOnlyList<string> expectedFolders)
    {
        var target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Directory.Exists(target) && Directory.EnumerateFileSystemEntries(target).Any()
            && !expectedFolders.Any(name => Directory.Exists(Path.Join(target, name))))
        {
            throw new IOException($"{target} holds no earlier build, so it is not replaced.");
        }

        var staging = target + ".partial";
        var old = target + ".old";
        DeleteFolder(staging);
        foreach (var (path, bytes) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            var full = Path.Join(staging, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, bytes);
        }

        DeleteFolder(old);
        if (Directory.Exists(target))
        {
            Directory.Move(target, old);
        }

        Directory.Move(staging, target);
        DeleteFolder(old);
    }

    private static void DeleteFolder(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
