namespace Vorlane.ContentTool;

/// <summary>The sounds of the content, decoded whole as the engine decodes them.</summary>
public static class Sounds
{
    /// <summary>The sounds of a folder such as "Sounds/SE/" in both stores, decoded side by side; a sound that does not read is left out.</summary>
    public static IReadOnlyList<(string Path, AudioClip Clip, ReadOnlyMemory<float> Samples)> Of(MasterContent content, string folder)
    {
        var paths = new[] { ".ogg", ".wav" }.SelectMany(extension => ContentFiles.Of(content.Folder, extension))
            .Where(path => path.Contains("/" + folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();
        var sounds = new (string, AudioClip, ReadOnlyMemory<float>)?[paths.Length];
        Parallel.For(0, paths.Length, i =>
        {
            var bytes = File.ReadAllBytes(Path.Join(content.Folder, paths[i]));
            var name = Path.GetFileNameWithoutExtension(paths[i]);
            try
            {
                var clip = paths[i].EndsWith(".ogg", StringComparison.Ordinal) ? AudioClip.FromOgg(bytes, name, stream: true) : AudioClip.FromWav(bytes, name);
                sounds[i] = (paths[i], clip, clip.ReadAll());
            }
            catch (InvalidDataException)
            {
                // A sound that does not read is told by the format rule.
            }
        });
        return [.. sounds.Where(sound => sound is not null).Select(sound => sound!.Value)];
    }
}
