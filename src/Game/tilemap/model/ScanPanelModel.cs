using NQ.Time;

namespace TileMapGame;

/// <summary>
/// The bar that fills while the player scans a spot, and the progress kept per spot of the current map, so that a scan
/// broken off resumes where it stopped. Scan id 0 never keeps progress.
/// </summary>
public sealed class ScanPanelModel : MVVM2.Model
{
    private const float TickInterval = 0.01f;

    private readonly Dictionary<int, float> _dict = [];
    private readonly CountDownTimer _timer = new();
    private int _currentScanId;
    private float _totalTime;
    private float _remainTime;
    private float _elaspedTime;

    /// <summary>The fill of the bar, 0 to 1.</summary>
    public ReactiveProperty<float> Progress { get; } = new(0);

    public ReactiveProperty<bool> IsPlaying { get; } = new(false);

    /// <summary>The last scan reached the end.</summary>
    public bool IsComplete { get; private set; }

    public float ElapsedTime => _elaspedTime;

    public float RemainTime => _remainTime;

    /// <summary>Starts a scan of <paramref name="total"/> seconds from the spot's kept progress.</summary>
    public void Start(int scanId, float total)
    {
        _currentScanId = scanId;
        _totalTime = total;
        Progress.Value = GetScanProgress(scanId);
        _remainTime = total - total * Progress.Value;
        _elaspedTime = total * Progress.Value;
        if (Progress.Value >= 1 || _remainTime <= 0)
        {
            IsComplete = true;
            return;
        }

        IsComplete = false;
        IsPlaying.Value = true;
        _timer.Start(_remainTime, Tick, End, TickInterval);
    }

    /// <summary>Breaks the scan off, keeping its progress when asked and the spot keeps progress.</summary>
    public void Stop(bool isSaveProgress)
    {
        _timer.Stop();
        IsPlaying.Value = false;
        if (isSaveProgress && _currentScanId > 0)
        {
            _dict[_currentScanId] = Progress.Value;
        }
    }

    public float GetScanProgress(int scanId) => scanId != 0 && _dict.TryGetValue(scanId, out var progress) ? progress : 0;

    /// <summary>Forgets every spot's progress, as on a change of map.</summary>
    public void Clear() => _dict.Clear();

    private void Tick(float left)
    {
        _remainTime = left;
        _elaspedTime = _totalTime - left;
        Progress.Value = (_totalTime - left) / _totalTime;
    }

    private void End()
    {
        _timer.Stop();
        _remainTime = 0;
        _elaspedTime = _totalTime;
        Progress.Value = 1;
        IsPlaying.Value = false;
        IsComplete = true;
    }
}
