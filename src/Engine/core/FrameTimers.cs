namespace Vorlane.Engine;

/// <summary>
/// Game time as the streams see it. A timer ticks in the first frame by which its wait has passed, never in the frame
/// that set it, and starts its next wait from that tick, so missed time is not made up.
/// </summary>
internal sealed class FrameTimers : TimeProvider
{
    private readonly TickList<Timer> _timers = new();

    public override long TimestampFrequency => Frame.Rate;

    public override long GetTimestamp() => Frame.Count;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Frame.Time);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(callback, state);
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void Tick() => _timers.Tick();

    private sealed class Timer(TimerCallback callback, object? state) : ITimer, ITickable
    {
        private const long Never = long.MaxValue;

        private long _dueFrame;
        private TimeSpan _period;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _dueFrame = FrameAfter(dueTime);
            _period = period;
            return !_isDisposed;
        }

        public bool Tick()
        {
            if (!_isDisposed && Frame.Count >= _dueFrame)
            {
                _dueFrame = FrameAfter(_period);
                callback(state);
            }

            return !_isDisposed;
        }

        public void Dispose() => _isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        private static long FrameAfter(TimeSpan wait) =>
            wait == Timeout.InfiniteTimeSpan ? Never : Frame.Count + Math.Max(1, Frame.CountFor(wait.TotalSeconds));
    }
}
