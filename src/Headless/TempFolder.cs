namespace Vorlane.Headless;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vorlane-").FullName;

    public string this[string relative] => System.IO.Path.Join(Path, relative);

    /// <summary>Copies a folder with everything in it to a place inside this one, replacing what is there.</summary>
    public void CopyIn(string from, string relative)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Join(this[relative], System.IO.Path.GetRelativePath(from, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
