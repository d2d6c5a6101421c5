namespace TileMapGame;

/// <summary>The bar that fills while the player scans a spot.</summary>
public sealed class ScanPanelVM : Component
{
    public bool IsPlaying => throw new NotImplementedException();

    public void StartScan(int scanId, float interval, Action<bool>? onComplete) => throw new NotImplementedException();

    public void StopScan(bool isSaveProgress) => throw new NotImplementedException();
}
