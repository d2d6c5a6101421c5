namespace Vorlane.AssetTools;

/// <summary>Where the generated files go: the repository's content folder.</summary>
internal static class Output
{
    public static string Root { get; set; } = "content";

    /// <summary>A path in what ships with the application.</summary>
    public static string BuildIn(string path) => Path.Combine(Root, "buildin", path);

    /// <summary>A path in the downloaded content packs.</summary>
    public static string Packs(string path) => Path.Combine(Root, "packs", path);

    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"{bytes.Length,9:N0}  {Path.GetRelativePath(Root, path)}");
    }
}
