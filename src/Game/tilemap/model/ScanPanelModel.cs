namespace TileMapGame;

/// <summary>The bar that fills while the player scans a spot.</summary>
public sealed class ScanPanelModel
{
    /// <summary>Forgets all kept scan progress.</summary>
    public void Clear() => throw new NotImplementedException();
}
