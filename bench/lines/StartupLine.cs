namespace Vorlane.Bench;

/// <summary>
/// Process start to the title's first frame on a data folder that an earlier start made, against a bare window's first
/// frame: each a child process of this program, started in turn several times, and their medians compared.
/// </summary>
public static class StartupLine
{
    private const int Starts = 7;

    public static Line Measure(string content)
    {
        using var data = new TempFolder();
        ChildProcess.Run("--first-frame", "game", data.Path, content);
        var game = new double[Starts];
        var window = new double[Starts];
        for (var i = 0; i < Starts; i++)
        {
            window[i] = BareWindow().Milliseconds;
            game[i] = ChildProcess.Run("--first-frame", "game", data.Path, content)[0];
        }

        var measured = Timing.Median(game);
        var baseline = Timing.Median(window);
        return new Line("process start to the title's first frame (median)", Timing.Ms(measured), Timing.Ms(baseline),
            "≤ 2 × bare window", measured <= 2 * baseline, $"{measured / baseline:F2} ×");
    }

    /// <summary>Opens a bare window in a process of its own; answers its milliseconds to the first frame and its working set.</summary>
    public static (double Milliseconds, long WorkingSet) BareWindow()
    {
        var figures = ChildProcess.Run("--first-frame", "window");
        return (figures[0], (long)figures[1]);
    }
}
