namespace NQ.Time;

/// <summary>
/// Counts a time down in steps. It counts ticks and not the clock, so an interval shorter than a frame runs slow.
/// After completing it still reads as playing until it is stopped.
/// </summary>
public sealed class CountDownTimer : StreamTimer
{
    public void Start(float sec, Action<float>? onProgress, Action? onComplete, float interval)
    {
        // Float steps leave a crumb where the time is a multiple of the interval (0.05 − 5 × 0.01); that is the end, not a step.
        var crumb = Math.Abs(sec) * 1e-6f;
        var remaining = Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(interval))
            .Select((_, tick) => sec - interval * tick)
            .TakeWhile(left => left > crumb);
        Play(remaining, left => onProgress?.Invoke(left), onComplete);
    }
}
