namespace TileMapGame;

/// <summary>The full-screen movie panel.</summary>
public sealed class VideoPanelModel;
