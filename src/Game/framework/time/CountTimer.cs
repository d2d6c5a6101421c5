namespace NQ.Time;

/// <summary>Fires once after a delay.</summary>
public sealed class CountTimer : StreamTimer
{
    private int _starts;

    public void Start(float sec, Action? callback)
    {
        var start = ++_starts;
        Play(Observable.Timer(TimeSpan.FromSeconds(sec)), _ =>
        {
            callback?.Invoke();

            // The callback may have started the timer again.
            if (start == _starts)
            {
                Stop();
            }
        });
    }
}
