namespace Vorlane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record CommandLine(string? DataFolder, string? SettingsFile)
{
    private const string Usage = "Use: Vorlane [--data-dir DIR] [--settings FILE]";

    /// <exception cref="StartupFailure">An argument is unknown or lacks its value.</exception>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var parsed = new CommandLine(null, null);
        for (var i = 0; i < args.Count; i++)
        {
            var value = i + 1 < args.Count ? args[i + 1] : null;
            parsed = args[i] switch
            {
                "--data-dir" when value is not null => parsed with { DataFolder = value },
                "--settings" when value is not null => parsed with { SettingsFile = value },
                "--data-dir" or "--settings" => throw new StartupFailure($"{args[i]} needs a value. {Usage}", exitCode: 2),
                _ => throw new StartupFailure($"Unknown argument '{args[i]}'. {Usage}", exitCode: 2),
            };
            i++;
        }

        return parsed;
    }
}
