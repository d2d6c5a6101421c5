using NQ.Database;

namespace TileMapGame;

/// <summary>
/// The in-play countdown, which counts only while play runs. Scripts start it for a set of maps; leaving them ends it
/// quietly, and running out raises the current map's time-out event. One countdown runs at a time.
/// </summary>
public sealed class TimeController : SingletonComponent<TimeController>
{
    private readonly Subject<MapEventDTO?> _onTimeOut = new();
    private readonly Subject<bool> _onTimerStart = new();
    private readonly Subject<float> _onTimerUpdate = new();
    private readonly Subject<Unit> _onTimerEnd = new();
    private readonly ReactiveProperty<bool> _isPlaying = new(false);
    private IDisposable? _timer;
    private Countdown? _current;
    private StatusModel? _status;

    public ReadOnlyReactiveProperty<bool> IsPlaying => _isPlaying;

    /// <summary>The countdown ran out; its time-out event, or null.</summary>
    public Observable<MapEventDTO?> OnTimeOut => _onTimeOut;

    /// <summary>A countdown started; whether the clock is to be shown.</summary>
    public Observable<bool> OnTimerStart => _onTimerStart;

    /// <summary>The seconds left, every frame while a countdown runs.</summary>
    public Observable<float> OnTimerUpdate => _onTimerUpdate;

    /// <summary>A countdown ended, by running out or otherwise.</summary>
    public Observable<Unit> OnTimerEnd => _onTimerEnd;

    public void Init(StatusModel status) => _status = status;

    /// <summary>Stops any countdown, then starts one that ends quietly once the player is off the maps given.</summary>
    public void SetTimerInMap(float wait, int eventId, int[] mapIds, bool byFrame, bool isShowUI)
    {
        StopTimer();
        StartTimer(wait, eventId, byFrame, () => Array.IndexOf(mapIds, MapInQuestion()) < 0, isShowUI);
    }

    /// <summary>Starts a countdown; a countdown that runs already is left to the caller to stop.</summary>
    /// <param name="checkCnd">Ends the countdown without a time-out when it holds; none never ends it.</param>
    public void StartTimer(float wait, int eventId, bool byFrame, Func<bool>? checkCnd, bool isShowUI)
    {
        var countdown = new Countdown(this, wait, eventId, byFrame, checkCnd ?? (static () => false));
        _current = countdown;
        _isPlaying.Value = true;
        _onTimerStart.OnNext(isShowUI);

        // The clock shows the whole time at once, not an empty frame until the first step.
        _onTimerUpdate.OnNext(wait);
        _timer = Observable.EveryUpdate().Subscribe(countdown, static (_, countdown) => countdown.Step());
    }

    /// <summary>Ends the running countdown without a time-out; nothing when none runs.</summary>
    public void StopTimer()
    {
        if (!_isPlaying.Value)
        {
            return;
        }

        _timer?.Dispose();
        _timer = null;
        _current = null;
        _isPlaying.Value = false;
        _onTimerEnd.OnNext(Unit.Default);
    }

    protected override void OnDestroy() => _timer?.Dispose();

    // During an exit sequence the map being entered counts, so that leaving the maps ends the countdown before the screen goes black.
    private static int MapInQuestion() => TileMapGameController.Existing is { IsEnterExitSeq: true } conductor
        ? conductor.EnterExitSeqMapId
        : MapService.I.CurrentMap?.MapId ?? 0;

    private sealed class Countdown(TimeController owner, float wait, int eventId, bool byFrame, Func<bool> stopCondition)
    {
        // Whole frames are counted, so that a sum of many small steps cannot fall short of the end.
        private long _frames;

        public bool IsOver { get; private set; }

        public void Step()
        {
            if (IsOver)
            {
                return;
            }

            if (stopCondition())
            {
                End(timeOut: false);
                return;
            }

            if (owner._status?.IsPlaying == true)
            {
                _frames++;
            }

            var elapsed = Elapsed();
            owner._onTimerUpdate.OnNext(wait - elapsed);
            if (elapsed >= wait)
            {
                End(timeOut: !stopCondition());
            }
        }

        // The frame is fixed, so counting by frames and by the frames' durations come to the same time here.
        private float Elapsed() => (float)(byFrame ? (double)_frames / Frame.Rate : _frames * (double)Frame.DeltaTime);

        private void End(bool timeOut)
        {
            IsOver = true;
            if (owner._current == this)
            {
                owner.StopTimer();
            }

            // Published once this countdown has stopped, so that a time-out script may start the next one.
            if (timeOut)
            {
                owner._onTimeOut.OnNext(MapEventService.I.GetTimeOutEventData(eventId));
            }
        }
    }
}
