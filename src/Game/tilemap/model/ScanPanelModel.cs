namespace TileMapGame;

/// <summary>The bar that fills while the player scans a spot.</summary>
public sealed class ScanPanelModel;
