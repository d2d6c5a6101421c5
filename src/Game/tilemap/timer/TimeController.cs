using NQ.Database;

namespace TileMapGame;

/// <summary>The in-play countdown, which counts only while play runs.</summary>
public sealed class TimeController : SingletonComponent<TimeController>
{
    public ReadOnlyReactiveProperty<bool> IsPlaying => throw new NotImplementedException();

    /// <summary>The countdown ran out; its time-out event, or null.</summary>
    public Observable<MapEventDTO?> OnTimeOut => throw new NotImplementedException();

    public void Init(StatusModel status) => throw new NotImplementedException();

    public void StopTimer() => throw new NotImplementedException();
}
