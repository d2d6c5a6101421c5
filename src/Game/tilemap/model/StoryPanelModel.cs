namespace TileMapGame;

/// <summary>The story panel, which fades narration in line by line.</summary>
public sealed class StoryPanelModel : MVVM.Model;
