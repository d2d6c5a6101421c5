using System.Runtime.CompilerServices;

namespace Vorlane.ContentTool;

/// <summary>The pictures of the content, decoded as the engine decodes them, once for every rule of one check.</summary>
public static class Pictures
{
    private static readonly ConditionalWeakTable<MasterContent, Dictionary<string, Image?>> Decoded = [];

    /// <summary>Every picture under buildin/ and packs/ by its path, decoded side by side; null for one that does not read.</summary>
    public static IReadOnlyList<(string Path, Image? Image)> All(MasterContent content)
    {
        var paths = ContentFiles.Of(content.Folder, ".png").ToArray();
        var images = new Image?[paths.Length];
        Parallel.For(0, paths.Length, i => images[i] = Read(content, paths[i]));
        return [.. paths.Zip(images)];
    }

    /// <summary>The picture's pixels; null when it is no PNG that reads, which the format rule tells.</summary>
    public static Image? Read(MasterContent content, string path)
    {
        var pictures = Decoded.GetOrCreateValue(content);
        lock (pictures)
        {
            if (pictures.TryGetValue(path, out var known))
            {
                return known;
            }
        }

        Image? image;
        try
        {
            image = Png.Decode(File.ReadAllBytes(Path.Join(content.Folder, path)));
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileError())
        {
            image = null;
        }

        lock (pictures)
        {
            pictures[path] = image;
        }

        return image;
    }
}
