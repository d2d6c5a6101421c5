namespace TileMapGame.Tiled;

/// <summary>A layer of placed objects.</summary>
public sealed class TiledObjectLayer : TiledLayer
{
    public IReadOnlyList<TiledObject> Objects { get; internal init; } = [];
}
