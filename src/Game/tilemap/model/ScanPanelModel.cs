namespace TileMapGame;

/// <summary>
/// The bar that fills while the player scans a spot, and the progress kept per spot of the current map, so that a scan
/// broken off resumes where it stopped. Scan id 0 never keeps progress.
/// </summary>
public sealed class ScanPanelModel : MVVM2.Model
{
    private readonly Dictionary<int, float> _dict = [];
    private IDisposable? _timer;
    private double _startTime;
    private int _currentScanId;
    private float _totalTime;
    private float _remainTime;
    private float _elaspedTime;

    /// <summary>The fill of the bar, 0 to 1.</summary>
    public ReactiveProperty<float> Progress { get; } = new(0);

    public ReactiveProperty<bool> IsPlaying { get; } = new(false);

    /// <summary>The last scan reached the end.</summary>
    public bool IsComplete { get; private set; }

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
        // Counted on the frame clock, so that a scan takes its time whatever the frame rate.
        _startTime = Frame.Time;
        _timer?.Dispose();
        _timer = Observable.EveryUpdate().Subscribe(this, static (_, model) => model.Tick());
    }

    /// <summary>Breaks the scan off, keeping its progress when asked and the spot keeps progress.</summary>
    public void Stop(bool isSaveProgress)
    {
        StopTimer();
        IsPlaying.Value = false;
        if (isSaveProgress && _currentScanId > 0)
        {
            _dict[_currentScanId] = Progress.Value;
        }
    }

    public float GetScanProgress(int scanId) => scanId != 0 && _dict.TryGetValue(scanId, out var progress) ? progress : 0;

    /// <summary>Forgets every spot's progress, as on a change of map.</summary>
    public void Clear() => _dict.Clear();

    private void Tick()
    {
        var left = _remainTime - (float)(Frame.Time - _startTime);
        if (left <= 0)
        {
            End();
            return;
        }

        _remainTime = left;
        _startTime = Frame.Time;
        _elaspedTime = _totalTime - left;
        Progress.Value = (_totalTime - left) / _totalTime;
    }

    private void StopTimer()
    {
        _timer?.Dispose();
        _timer = null;
    }

    private void End()
    {
        StopTimer();
        _remainTime = 0;
        _elaspedTime = _totalTime;
        Progress.Value = 1;
        IsPlaying.Value = false;
        IsComplete = true;
    }
}
