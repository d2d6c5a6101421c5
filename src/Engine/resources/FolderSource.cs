namespace Vorlane.Engine;

/// <summary>Resources in a folder on disk. A path that could lead out of the folder finds nothing.</summary>
public sealed class FolderSource(string root) : IResourceSource
{
    public string Root { get; } = root;

    public ResourceFile? Open(string path, ReadOnlySpan<string> extensions)
    {
        if (!SafePath.IsRelative(path))
        {
            Log.Warn($"The resource path '{path}' was refused: it could lead out of its folder.");
            return null;
        }

        foreach (var extension in extensions)
        {
            var file = Path.Join(Root, path + extension);
            if (File.Exists(file))
            {
                return new ResourceFile(File.ReadAllBytes(file), extension);
            }
        }

        return null;
    }

    public override string ToString() => Root;
}
