namespace NQ.Time;

/// <summary>Base of the timers: runs one stream of game time at a time.</summary>
/// <remarks>Disposing only stops it, so <c>timer.AddTo(owner)</c> makes a timer end with an object.</remarks>
public abstract class StreamTimer : IDisposable
{
    private IDisposable? _disp;

    public bool IsPlaying => _disp is not null;

    public void Stop()
    {
        _disp?.Dispose();
        _disp = null;
    }

    void IDisposable.Dispose() => Stop();

    /// <summary>Replaces the running stream. An exception in a callback is logged and stops the timer.</summary>
    private protected void Play<T>(Observable<T> ticks, Action<T> onTick, Action? onComplete = null)
    {
        Stop();
        _disp = ticks.Subscribe(onTick, Fail, _ => Log.Guard(onComplete));
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Error("A timer's callback failed", exception);
    }
}
