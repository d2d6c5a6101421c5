namespace TileMapGame;

/// <summary>A message panel that shows story texts page by page.</summary>
public sealed class TextPanelModel : MVVM.Model;
