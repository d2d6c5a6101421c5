/*
 * Carries out the tool's check, build and serve commands, turning failures it expects into
 * messages on standard error and an exit code. Check and Build both end in Tell, which prints the
 * report and picks 0 or 1, while unusable settings, keys or folders return 2 before that. Serve
 * blocks until the server shuts down.
 */
using Microsoft.Extensions.Hosting;

namespace Vorlane.ContentTool;

/// <summary>What each command of the tool does, answering its exit code: 0 done, 1 faults in the content, 2 unusable input.</summary>
public static class Commands
{
    /// <param name="settingsFile">The game's settings, whose addresses are judged with the content's.</param>
    public static int Check(string contentFolder, string? settingsFile = null)
    {
        var report = ContentCheck.Run(MasterContent.Load(contentFolder, MasterSchema.Game), settingsFile);
        return Tell(report, contentFolder, $"The content in {ToolPaths.Shown(contentFolder)} is clean.");
    }

    /// <param name="keysFile">The key store's values in place of the content's sample ones; null for those.</param>
    public static int Build(string contentFolder, string outFolder, string settingsFile, string? keysFile = null)
    {
        // Reads the keys only to report bad lines with their numbers and stop early; the build
        // reads the file again with a callback that discards such messages.
        if (keysFile is not null && KeyStore.Read(keysFile, (line, what) => Console.Error.WriteLine($"{ToolPaths.Shown(keysFile)}:{line}: {what}")) is null)
        {
            return 2;
        }

        GameSettings settings;
        try
        {
            settings = GameSettings.Read(settingsFile);
        }
        catch (InvalidDataException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }

        try
        {
            // A report with errors comes back before the output folder is replaced, so exit code 1
            // leaves an earlier build as it was.
            var report = ContentBuild.Run(contentFolder, outFolder, settings.MasterScramble, MasterSchema.Game, withArt: true, settingsFile, keysFile);
            return Tell(report, contentFolder, $"Built {ToolPaths.Shown(outFolder)}.");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Console.Error.WriteLine($"{ToolPaths.Shown(outFolder)} cannot be written: {exception.Message}");
            return 2;
        }
    }

    public static int Serve(string root, string urls, string contentFolder)
    {
        if (!Directory.Exists(root))
        {
            Console.Error.WriteLine($"{ToolPaths.Shown(root)} holds no built server tree; build one with: build --out DIR, and serve DIR/server.");
            return 2;
        }

        // The keys that ship with the build beside the tree, or else those of the content.
        var builtKeys = Path.Join(root, "..", ContentBuild.AppFolder, KeyStore.FileName);
        // For a root of out/server the first choice lies in out/app, so the server answers with
        // the keys that the built game carries. The content's keys serve only when that file is
        // absent.
        var keys = File.Exists(builtKeys) ? builtKeys : Path.Join(contentFolder, MasterContent.KeysFile);
        ServerTimeReply time;
        try
        {
            time = ServerTimeReply.FromKeyStore(keys);
        }
        catch (InvalidDataException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }

        var app = ContentServer.Create(root, time, TimeProvider.System, urls, Console.Out);
        try
        {
            // Binding happens here, so an address already in use surfaces as an IOException and
            // becomes exit code 2.
            app.Start();
        }
        catch (IOException exception)
        {
            Console.Error.WriteLine($"Cannot listen on {urls}: {exception.Message}");
            return 2;
        }

        // Printed after the start, when app.Urls holds the addresses actually bound.
        Console.WriteLine($"Serving {ToolPaths.Shown(root)} at {string.Join(", ", app.Urls)}, with the time at {GlobalURL.ServerTimePath}. Ctrl+C stops.");
        app.WaitForShutdown();
        return 0;
    }

    private static int Tell(CheckReport report, string contentFolder, string success)
    {
        foreach (var error in report.Errors)
        {
            // error.File is relative to the content folder, so it is joined to that before being
            // shortened for the terminal.
            Console.Error.WriteLine($"{ToolPaths.Shown(Path.Join(contentFolder, error.File))}:{error.Line}: {error.What}");
        }

        if (report.HasErrors)
        {
            Console.Error.WriteLine(report.Errors.Count == 1 ? "1 fault in the content." : $"{report.Errors.Count} faults in the content.");
            return 1;
        }

        Console.WriteLine(success);
        return 0;
    }
}
