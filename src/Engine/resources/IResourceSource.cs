namespace Vorlane.Engine;

/// <summary>Somewhere that resources are read from: a folder, a content pack, or memory.</summary>
public interface IResourceSource
{
    /// <summary>The file at the path with the first of the extensions that it has there, or null when there is none.</summary>
    /// <param name="path">Names joined by "/", without an extension.</param>
    /// <param name="extensions">With their dots, such as ".png", in order of preference.</param>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    ResourceFile? Open(string path, ReadOnlySpan<string> extensions);
}
