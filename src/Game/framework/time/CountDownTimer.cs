namespace NQ.Time;

/// <summary>
/// Counts a time down in steps. It counts ticks and not the clock, so an interval shorter than a frame runs slow.
/// After completing it still reads as playing until it is stopped.
/// </summary>
public sealed class CountDownTimer : StreamTimer
{
    public void Start(float sec, Action<float>? onProgress, Action? onComplete, float interval)
    {
        var remaining = Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(interval))
            .Select((_, tick) => sec - interval * tick)
            .TakeWhile(left => left > 0);
        Play(remaining, left => onProgress?.Invoke(left), onComplete);
    }
}
