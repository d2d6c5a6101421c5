using TileMapGame.Tiled;

namespace Vorlane.ContentTool;

/// <summary>An object that a map places, in cells: columns from the left, rows from the top, as the map editor counts.</summary>
/// <param name="Left">The first column its box covers.</param>
/// <param name="Top">The first row its box covers.</param>
/// <param name="Right">The column after its box.</param>
/// <param name="Bottom">The row after its box.</param>
public sealed record PlacedObject(TiledObject Source, string Class, int ObjectId, bool Blocks, int Left, int Top, int Right, int Bottom)
{
    public bool Covers(int column, int row) => column >= Left && column < Right && row >= Top && row < Bottom;
}
