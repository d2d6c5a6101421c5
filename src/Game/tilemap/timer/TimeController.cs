using NQ.Database;

namespace TileMapGame;

/// <summary>The in-play countdown, which counts only while play runs.</summary>
public sealed class TimeController : SingletonComponent<TimeController>
{
    public ReadOnlyReactiveProperty<bool> IsPlaying => throw new NotImplementedException();

    /// <summary>The countdown ran out; its time-out event, or null.</summary>
    public Observable<MapEventDTO?> OnTimeOut => throw new NotImplementedException();

    /// <summary>A countdown started; whether its clock is to be shown.</summary>
    public Observable<bool> OnTimerStart => throw new NotImplementedException();

    /// <summary>The seconds left, every frame while a countdown runs.</summary>
    public Observable<float> OnTimerUpdate => throw new NotImplementedException();

    /// <summary>A countdown ended, by time-out or otherwise.</summary>
    public Observable<Unit> OnTimerEnd => throw new NotImplementedException();

    public void Init(StatusModel status) => throw new NotImplementedException();

    public void StopTimer() => throw new NotImplementedException();
}
