using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorlane.Bench;

/// <summary>
/// Process start to the title's first frame on a data folder that an earlier start made, against a bare window's first
/// frame: each a child process of this program, started in turn several times, and their medians compared. The children
/// start from this program published as the game is, compiled ahead, since a start is mostly code run for the first time.
/// </summary>
public static class StartupLine
{
    private const int Starts = 7;

    public static Line Measure(string content)
    {
        var published = Publish();
        using var data = new TempFolder();
        ChildProcess.RunFrom(published, "--first-frame", "game", data.Path, content);
        var game = new double[Starts];
        var window = new double[Starts];
        for (var i = 0; i < Starts; i++)
        {
            window[i] = ChildProcess.RunFrom(published, "--first-frame", "window")[0];
            game[i] = ChildProcess.RunFrom(published, "--first-frame", "game", data.Path, content)[0];
        }

        var measured = Timing.Median(game);
        var baseline = Timing.Median(window);
        return new Line("process start to the title's first frame (median)", Timing.Ms(measured), Timing.Ms(baseline),
            "≤ 2 × bare window", measured <= 2 * baseline, $"{measured / baseline:F2} ×");
    }

    /// <summary>
    /// This program published for this machine as the game is published; answers its executable. The projects are built
    /// one at a time: built side by side, two builds at times wrote the desktop's content folder at once and failed. No
    /// build server is left behind, to compile on beside the starts that are timed next.
    /// </summary>
    private static string Publish()
    {
        var folder = Repository.PathOf("artifacts/bench-published");
        var publish = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])["publish", Repository.PathOf("bench/Vorlane.Bench.csproj"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained",
            "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "-o", folder, "-m:1", "--disable-build-servers"])
        {
            publish.ArgumentList.Add(arg);
        }

        using var process = Process.Start(publish)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? Path.Join(folder, OperatingSystem.IsWindows() ? "Vorlane.Bench.exe" : "Vorlane.Bench")
            : throw new InvalidOperationException($"The benchmark could not be published for the start-up line:\n{output}");
    }

    /// <summary>Opens a bare window in a process of its own; answers its milliseconds to the first frame and its working set.</summary>
    public static (double Milliseconds, long WorkingSet) BareWindow()
    {
        var figures = ChildProcess.Run("--first-frame", "window");
        return (figures[0], (long)figures[1]);
    }
}
