namespace Vorlane.Tests;

public sealed class TileLayerTests : IDisposable
{
    private static readonly Sprite Floor = WorldStage.Sprite("floor");
    private static readonly Sprite Pillar = WorldStage.Sprite("pillar", 16, 32);

    private readonly WorldStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Each_tile_stands_on_its_cell_from_the_bottom_left_at_its_own_size()
    {
        // Index 0 and anything beyond the tileset are empty.
        var layer = _stage.Add(new TileLayer(4, 3, [null, Floor, Pillar]) { Origin = new Vector2(0.5f, 0) }, 0.5f, 1);
        layer[0, 0] = 1;
        layer[2, 1] = 2;
        layer[3, 2] = 7;
        layer[0, 2] = -1;

        var tiles = _stage.Paint().Where(quad => quad.Texture is not null).ToList();

        // The grid's corner is at (1, 1): cell (0, 0) covers x 1 to 2 and y 1 to 2; the pillar stands on (3, 2), two tall.
        // The camera at the origin puts the world's origin at pixel (320, 568), 64 pixels to a unit; the upper row comes first.
        Assert.Equal(["pillar", "floor"], tiles.Select(tile => tile.Name));
        Assert.Equal(new Rect(512, 312, 64, 128), tiles[0].Pixels);
        Assert.Equal(new Rect(384, 440, 64, 64), tiles[1].Pixels);
        Assert.Equal(2, layer.Cells[4 * 1 + 2]);
    }

    [Fact]
    public void A_tall_tile_whose_cell_is_below_the_view_still_shows_its_top()
    {
        // The view reaches down to y = -8.875; the pillar's cell is at -10, its picture reaches to -8.
        var layer = _stage.Add(new TileLayer(1, 1, [Pillar]), 0, -10);

        Assert.Equal(["pillar"], _stage.PaintedNames());
        Assert.Equal(new Rect(0, -10, 1, 2), layer.Bounds);
    }
}
