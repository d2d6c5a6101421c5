using System.Diagnostics;
using System.Globalization;

namespace Vorlane.Bench;

/// <summary>
/// Process start to the title's first frame on a data folder that an earlier start made, against a bare window's first
/// frame: each a child process of this program, started in turn several times, and their medians compared.
/// </summary>
public static class StartupLine
{
    private const int Starts = 7;

    /// <summary>The median working set of the bare window's process, in bytes, once measured.</summary>
    public static long BareWindowMemory { get; private set; }

    public static Line Measure(string content)
    {
        using var data = new TempFolder();
        Child("game", data.Path, content);
        var game = new double[Starts];
        var window = new double[Starts];
        var memory = new double[Starts];
        for (var i = 0; i < Starts; i++)
        {
            (window[i], memory[i]) = Child("window");
            (game[i], _) = Child("game", data.Path, content);
        }

        BareWindowMemory = (long)Timing.Median(memory);
        var measured = Timing.Median(game);
        var baseline = Timing.Median(window);
        return new Line("process start to the title's first frame (median)", Timing.Ms(measured), Timing.Ms(baseline),
            "≤ 2 × bare window", measured <= 2 * baseline, $"{measured / baseline:F2} ×");
    }

    /// <summary>Opens a bare window in a process of its own; answers its milliseconds to the first frame and its working set.</summary>
    public static (double Milliseconds, long WorkingSet) BareWindow()
    {
        var (milliseconds, workingSet) = Child("window");
        return (milliseconds, (long)workingSet);
    }

    private static (double Milliseconds, double WorkingSet) Child(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--first-frame");
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start)!;
        // The sound library complains on a machine without a sound card; what it says is kept only for a failure.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var parts = output.Trim().Split(' ');
        if (child.ExitCode != 0 || parts.Length != 2)
        {
            throw new InvalidOperationException($"The child '{string.Join(' ', args)}' failed ({child.ExitCode}): {output}\n{errors.Result}");
        }

        return (double.Parse(parts[0], CultureInfo.InvariantCulture), double.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
