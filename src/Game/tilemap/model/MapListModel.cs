namespace TileMapGame;

/// <summary>The set of tile maps loaded for the play, owned by the play model.</summary>
public sealed class MapListModel;
