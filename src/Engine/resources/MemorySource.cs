namespace Vorlane.Engine;

/// <summary>Resources held in memory by their file names, such as those taken out of an archive.</summary>
public sealed class MemorySource : IResourceSource
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    /// <param name="file">The path with its extension, such as "Sprites/Tool/016.png".</param>
    public MemorySource Add(string file, byte[] bytes)
    {
        _files[file] = bytes;
        return this;
    }

    public ResourceFile? Open(string path, ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            if (_files.TryGetValue(path + extension, out var bytes))
            {
                return new ResourceFile(bytes, extension);
            }
        }

        return null;
    }
}
