namespace Vorlane.Desktop;

/// <summary>Where a user's programs keep their files on each system.</summary>
internal static class DataFolders
{
    private const string Name = "Vorlane";

    public static string Default()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            return Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), Name);
        }

        if (OperatingSystem.IsMacOS())
        {
            return Path.Join(home, "Library", "Application Support", Name);
        }

        // A relative XDG_DATA_HOME is invalid and ignored.
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        return Path.Join(Path.IsPathRooted(dataHome) ? dataHome : Path.Join(home, ".local", "share"), Name);
    }
}
