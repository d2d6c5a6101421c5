#if DEBUG
using System.Globalization;

#endif
namespace Vorlane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record CommandLine(string? DataFolder, string? SettingsFile)
{
#if DEBUG
    private const string Usage = "Use: Vorlane [--data-dir DIR] [--settings FILE] [--map ID [--part N] [--chapter N] [--at X,Y]] [--help]";
#else
    private const string Usage = "Use: Vorlane [--data-dir DIR] [--settings FILE] [--help]";
#endif

    /// <summary>What --help prints.</summary>
    public static string Help => string.Join('\n',
        Usage,
        "  --data-dir DIR   keep the saves and the log in DIR rather than in the user's data folder",
        "  --settings FILE  read the build's settings from FILE rather than from settings.json beside the game",
#if DEBUG
        "  --map ID         start a new game on the map ID rather than on the title (developer builds only)",
        "  --part N         the new game's part (1)",
        "  --chapter N      the new game's chapter (1)",
        "  --at X,Y         where the player stands on the map (where the chapter starts)",
#endif
        "  --help           print this and quit");

    /// <summary>Only the help is asked for.</summary>
    public bool ShowsHelp { get; init; }

#if DEBUG
    /// <summary>The map that the developer's launcher starts on, in place of the title.</summary>
    public NQDebugMenu.MapLaunch? Launch { get; init; }
#endif

    /// <exception cref="StartupFailure">An argument is unknown, lacks its value or has one that cannot be read.</exception>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var parsed = new CommandLine(null, null);
#if DEBUG
        int? mapId = null;
        int? partId = null;
        int? chapterId = null;
        Vector2? at = null;
#endif
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            if (option == "--help")
            {
                parsed = parsed with { ShowsHelp = true };
                continue;
            }

            var value = i + 1 < args.Count ? args[++i] : throw Failure(IsKnown(option) ? $"{option} needs a value." : $"Unknown argument '{option}'.");
            switch (option)
            {
                case "--data-dir":
                    parsed = parsed with { DataFolder = value };
                    break;
                case "--settings":
                    parsed = parsed with { SettingsFile = value };
                    break;
#if DEBUG
                case "--map":
                    mapId = WholeNumber(option, value);
                    break;
                case "--part":
                    partId = WholeNumber(option, value);
                    break;
                case "--chapter":
                    chapterId = WholeNumber(option, value);
                    break;
                case "--at":
                    at = Point(value);
                    break;
#endif
                default:
                    throw Failure($"Unknown argument '{option}'.");
            }
        }

#if DEBUG
        if (mapId is { } map)
        {
            parsed = parsed with { Launch = new NQDebugMenu.MapLaunch(map, partId ?? 1, chapterId ?? 1, at) };
        }
        else if (partId is not null || chapterId is not null || at is not null)
        {
            throw Failure("--part, --chapter and --at go with --map.");
        }
#endif
        return parsed;
    }

    private static bool IsKnown(string option) => option is "--data-dir" or "--settings"
#if DEBUG
        or "--map" or "--part" or "--chapter" or "--at"
#endif
        ;

    private static StartupFailure Failure(string message) => new($"{message} {Usage}", exitCode: 2);

#if DEBUG
    private static int WholeNumber(string option, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw Failure($"{option} takes a whole number above 0, not '{value}'.");

    private static Vector2 Point(string value)
    {
        var parts = value.Split(',');
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
            && float.IsFinite(x) && float.IsFinite(y))
        {
            return new Vector2(x, y);
        }

        throw Failure($"--at takes a point as X,Y, such as 2.5,1.5, not '{value}'.");
    }
#endif
}
