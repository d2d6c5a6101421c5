namespace Vorlane.Headless;

/// <summary>The checkout that the running program was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>The settings that ship with the game.</summary>
    public static GameSettings Settings { get; } = GameSettings.Read(PathOf("src/Desktop/settings.json"));

    public static string PathOf(string relative) => Path.Join(Root, relative);

    private static string FindRoot(string folder) =>
        File.Exists(Path.Join(folder, "Vorlane.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder)!);
}
