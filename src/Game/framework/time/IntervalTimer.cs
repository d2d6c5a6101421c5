namespace NQ.Time;

/// <summary>Fires again and again until it is stopped.</summary>
public sealed class IntervalTimer : StreamTimer
{
    public void Start(float sec, Action? onInterval, Action? onComplete = null) =>
        Play(Observable.Interval(TimeSpan.FromSeconds(sec)), _ => onInterval?.Invoke(), onComplete);
}
