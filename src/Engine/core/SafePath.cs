namespace Vorlane.Engine;

/// <summary>Keeps paths that come from data inside the folder they belong to.</summary>
public static class SafePath
{
    /// <summary>Whether the path is a run of plain names joined by "/", which cannot leave its root on any system.</summary>
    public static bool IsRelative(string path) =>
        !path.Any(c => c is '\\' or ':' || char.IsControl(c)) && path.Split('/').All(name => name.TrimEnd('.', ' ').Length > 0);

    /// <summary>The path under the root, or null when it could lead elsewhere.</summary>
    public static string? Join(string root, string path) => IsRelative(path) ? Path.Join(root, path) : null;
}
