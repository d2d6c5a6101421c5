namespace TileMapGame;

/// <summary>The choice panel.</summary>
public sealed class SelectPanelModel : MVVM.Model;
