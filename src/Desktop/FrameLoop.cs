using System.Diagnostics;
using Vorlane.Engine.Sdl;

namespace Vorlane.Desktop;

/// <summary>
/// Runs the application at its fixed step until the window closes. A late loop catches up a few steps and drops the
/// rest, so a slow machine plays slower rather than freezing; between steps the loop sleeps.
/// </summary>
internal sealed class FrameLoop(SdlWindow window, SdlAudioOutput audio)
{
    private const int MostStepsPerLoop = 4;
    private static readonly TimeSpan WhileMinimised = TimeSpan.FromMilliseconds(250);

    private long _stepsDone;
    private long _start;

    public void Run()
    {
        _start = Stopwatch.GetTimestamp();
        while (!window.IsClosing)
        {
            try
            {
                Turn();
            }
            catch (Exception exception)
            {
                Log.Error("The frame loop failed", exception);
            }
        }
    }

    private void Turn()
    {
        window.HandleEvents();
        if (window.IsClosing)
        {
            return;
        }

        if (window.IsMinimised)
        {
            // A minimised game is paused and runs no frames, as a phone's would not in the background.
            window.WaitForEvents(WhileMinimised);
            Restart();
            return;
        }

        var steps = 0;
        for (; steps < MostStepsPerLoop && Stopwatch.GetTimestamp() >= Due(_stepsDone); steps++)
        {
            // Counted first, so that a step that throws is not run again at once.
            _stepsDone++;
            App.Step();
        }

        if (steps == MostStepsPerLoop && Stopwatch.GetTimestamp() >= Due(_stepsDone))
        {
            Restart();
        }

        window.UpdateTextInput();
        if (steps > 0)
        {
            Graphics.Render(window.Device);
        }

        Audio.Pump(audio);
        var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), Due(_stepsDone));
        if (wait > TimeSpan.Zero)
        {
            window.WaitForEvents(wait);
        }
    }

    // Counting whole steps from a start keeps the pace exact, where adding a rounded step each time would drift.
    private long Due(long step) => _start + step * Stopwatch.Frequency / Frame.Rate;

    /// <summary>Drops the steps that are late, so that the next is due now.</summary>
    private void Restart()
    {
        _start = Stopwatch.GetTimestamp();
        _stepsDone = 0;
    }
}
