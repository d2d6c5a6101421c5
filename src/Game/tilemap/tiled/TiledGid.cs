namespace TileMapGame.Tiled;

/// <summary>
/// One cell of a tile layer as the map stores it: a global tile id with the flip flags in its top bits. The flags are kept
/// so that a drawer that can flip may; one that cannot draws the tile unflipped.
/// </summary>
public readonly record struct TiledGid(uint Raw)
{
    private const uint FlipX = 0x80000000;
    private const uint FlipY = 0x40000000;
    private const uint FlipDiagonal = 0x20000000;
    private const uint Rotate120 = 0x10000000;
    private const uint Flags = FlipX | FlipY | FlipDiagonal | Rotate120;

    /// <summary>The global tile id without the flags; 0 is an empty cell.</summary>
    public uint Id => Raw & ~Flags;

    public bool IsEmpty => Id == 0;

    public bool FlippedHorizontally => (Raw & FlipX) != 0;

    public bool FlippedVertically => (Raw & FlipY) != 0;

    /// <summary>Mirrored across the top-left to bottom-right diagonal, which with the other two flips makes a quarter turn.</summary>
    public bool FlippedDiagonally => (Raw & FlipDiagonal) != 0;
}
