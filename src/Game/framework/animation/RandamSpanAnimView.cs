namespace Ostra;

/// <summary>Plays a state again and again with a pause of random length between, as for a blink.</summary>
public class RandamSpanAnimView : SimpleAnimationView
{
    private RoutineHandle? _blinkCor;

    /// <summary>The repeating routine runs.</summary>
    public bool IsPlaying => _blinkCor is { IsRunning: true };

    /// <summary>Repeats the state endlessly, waiting between plays for a time drawn from <paramref name="min"/> to <paramref name="max"/> seconds.</summary>
    public void PlayRandomSpan(string stateName, float min, float max)
    {
        StopRandomSpan();
        _blinkCor = Run(Repeat(stateName, min, max));
    }

    /// <summary>Stops repeating; a state that is playing runs on to its end.</summary>
    public void StopRandomSpan()
    {
        _blinkCor?.Stop();
        _blinkCor = null;
    }

    private Routine Repeat(string stateName, float min, float max)
    {
        while (true)
        {
            yield return Play(stateName, 1);
            yield return Wait.Seconds(Rng.Range(min, max));
        }
    }
}
