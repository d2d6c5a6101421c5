namespace TileMapGame;

/// <summary>The bar that fills while the player scans a spot; shown only while a scan runs.</summary>
public sealed class ScanPanelVM : MVVM2.VM<ScanPanelVM, ScanPanelModel>
{
    private RoutineHandle? _scan;

    /// <summary>The panel object, shown while a scan runs.</summary>
    public required Node _panel { get; init; }

    public required Picture _slider { get; init; }

    public bool IsPlaying => _prop.IsPlaying.Value;

    public ScanPanelModel Model => _prop;

    /// <summary>Starts a scan, dropping the progress of one still running; the callback tells whether it completed.</summary>
    public void StartScan(int scanId, float interval, Action<bool>? onComplete)
    {
        StopRunning();
        _prop.Stop(false);
        _scan = Run(Scan(scanId, interval, onComplete));
    }

    /// <summary>Breaks the running scan off without its callback, keeping its progress when asked.</summary>
    public void StopScan(bool isSaveProgress)
    {
        StopRunning();
        _prop.Stop(isSaveProgress);
    }

    protected override void Bind()
    {
        _prop.IsPlaying.Subscribe(_panel, static (playing, panel) => panel.SetActive(playing)).AddTo(this);
        _prop.Progress.Subscribe(_slider, static (progress, slider) => slider.FillAmount = progress).AddTo(this);
    }

    private Routine Scan(int scanId, float interval, Action<bool>? onComplete)
    {
        _prop.Start(scanId, interval);
        while (_prop.IsPlaying.Value)
        {
            yield return null;
        }

        _scan = null;
        onComplete?.Invoke(_prop.IsComplete);
    }

    private void StopRunning()
    {
        _scan?.Stop();
        _scan = null;
    }
}
