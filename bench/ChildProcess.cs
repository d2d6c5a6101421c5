using System.Diagnostics;
using System.Globalization;

namespace Vorlane.Bench;

/// <summary>
/// This program started again as a child, for a line that must be measured in a process of its own: the child prints
/// its figures on one line.
/// </summary>
public static class ChildProcess
{
    public static double[] Run(params string[] args) => RunFrom(Environment.ProcessPath!, args);

    /// <summary>Another build of this program started as a child.</summary>
    public static double[] RunFrom(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start)!;

        // The sound library complains on a machine without a sound card; what it says is kept only for a failure.
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        if (child.ExitCode != 0 || output.Length == 0)
        {
            throw new InvalidOperationException($"The child '{string.Join(' ', args)}' failed ({child.ExitCode}): {output}\n{errors.Result}");
        }

        return Array.ConvertAll(output.Split(' '), static figure => double.Parse(figure, CultureInfo.InvariantCulture));
    }

    /// <summary>Prints the figures as the parent reads them.</summary>
    public static void Report(params double[] figures) =>
        Console.WriteLine(string.Join(' ', Array.ConvertAll(figures, static figure => figure.ToString(CultureInfo.InvariantCulture))));

    /// <summary>This process's working set after a full collection, in bytes.</summary>
    public static long WorkingSet()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
