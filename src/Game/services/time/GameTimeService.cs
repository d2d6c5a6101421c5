using System.Globalization;

namespace Vorlane;

/// <summary>
/// The play time of the save being played, in whole seconds of the game clock. An application clock counts only the time
/// in the foreground; the play-time counter runs on it and can be paused, while the game-over popup is open. Panels, menus
/// and sequences count as play.
/// </summary>
public sealed class GameTimeService : Singleton<GameTimeService>
{
    // Foreground seconds of the closed foreground spans, and the game clock at the start of the open one.
    private long _totalTime;
    private long _resumeTime;
    private bool _isForeground;

    // The application clock when the counter last started or resumed, and the play seconds counted before it.
    private long _playTime = long.MaxValue;
    private long _totalPlayTime;
    private bool _isPause;

    /// <summary>Starts the application clock at boot.</summary>
    public void Init()
    {
        _totalTime = 0;
        _resumeTime = NQTimeUtil.GetNow();
        _isForeground = true;
    }

    /// <summary>Closes the foreground span. A second call before the return counts nothing more.</summary>
    public void OnBackground()
    {
        if (!_isForeground)
        {
            return;
        }

        _totalTime += NQTimeUtil.GetNow() - _resumeTime;
        _isForeground = false;
    }

    /// <summary>Opens a new foreground span; called once the server clock is synchronised again after the return.</summary>
    public void OnResume()
    {
        if (_isForeground)
        {
            return;
        }

        _resumeTime = NQTimeUtil.GetNow();
        _isForeground = true;
    }

    /// <summary>Foreground seconds since boot. In the background the clock stands.</summary>
    public long GetTime() => _isForeground ? _totalTime + NQTimeUtil.GetNow() - _resumeTime : _totalTime;

    /// <summary>Counts the play time of a save that has just been loaded from 0.</summary>
    public void StartPlayTime()
    {
        _playTime = GetTime();
        _totalPlayTime = 0;
        _isPause = false;
    }

    /// <summary>Freezes the play time; a second pause changes nothing.</summary>
    public void PausePlayTime()
    {
        if (_isPause)
        {
            return;
        }

        _totalPlayTime += Running();
        _isPause = true;
    }

    /// <summary>Lets the play time run on from where it was frozen; a counter that runs goes on as it is.</summary>
    public void ResumePlayTime()
    {
        if (!_isPause)
        {
            return;
        }

        _playTime = GetTime();
        _isPause = false;
    }

    /// <summary>Play seconds since the save was loaded, to be added to the slot's stored total.</summary>
    public long GetPlayTime() => _isPause ? _totalPlayTime : _totalPlayTime + Running();

    /// <summary>Hours, minutes and seconds, as "01:02:05"; hours take as many digits as they need.</summary>
    public static string PlayTime2Str(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", seconds / 3600, seconds % 3600 / 60, seconds % 60);

    // Before the first start nothing runs, and a clock set back by a synchronisation must not take counted time away.
    private long Running() => _playTime == long.MaxValue ? 0 : Math.Max(0, GetTime() - _playTime);
}
