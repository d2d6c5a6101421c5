namespace Vorlane.Tests;

public sealed class WorldCullingTests : IDisposable
{
    private readonly WorldStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Only_what_the_camera_may_and_can_see_is_drawn()
    {
        // The view spans x from -5 to 5 around the camera.
        _stage.AddSprite("visible", 0, 0);
        _stage.AddSprite("at the edge", 5.4f, 1);
        _stage.AddSprite("just beyond", 5.6f, 2);
        _stage.AddSprite("switched off", 0, 3).Enabled = false;
        _stage.AddSprite("inactive", 0, 4).Node.SetActive(false);
        _stage.AddSprite("on a hidden layer", 0, 5).Node.Layer = 7;
        _stage.Add(new SpriteRenderer(), 0, 6);
        _stage.Camera.CullingMask = ~(1u << 7);

        Assert.Equal(["at the edge", "visible"], _stage.PaintedNames());
    }

    [Fact]
    public void A_turned_sprite_is_culled_by_its_turned_bounds()
    {
        // One unit wide and four tall, so it reaches into the view only when turned on its side.
        var upright = _stage.Add(new SpriteRenderer { Sprite = WorldStage.Sprite("upright", 16, 64) }, 6.5f, 0);
        var turned = _stage.Add(new SpriteRenderer { Sprite = WorldStage.Sprite("turned", 16, 64) }, 6.5f, 1);
        turned.Node.Rotation = 90;

        Assert.Equal(new Rect(6, -2, 1, 4), upright.Bounds);
        Assert.Equal(["turned"], _stage.PaintedNames());
    }

    [Fact]
    public void A_large_tile_layer_visits_only_the_cells_in_view()
    {
        var layer = _stage.Add(new TileLayer(100, 100, [null, WorldStage.Sprite("floor")]));
        layer.Cells.Fill(1);

        _stage.Camera.Node.Position = new Vector2(50, 50);
        var drawn = _stage.Paint().Count(quad => quad.Name == "floor");
        var visited = layer.CellsVisited;

        // A view of 10 × 17.75 cells touches at least 10 × 18 of them; the pixel of margin may add one on each side.
        Assert.InRange(visited, 10 * 18, 12 * 20);
        Assert.Equal(visited, drawn);

        _stage.Camera.Node.Position = Vector2.Zero;
        _stage.Paint();
        Assert.InRange(layer.CellsVisited - visited, 5 * 9, 6 * 10);

        _stage.Camera.Node.Position = new Vector2(500, 500);
        var before = layer.CellsVisited;
        Assert.Empty(_stage.PaintedNames());
        Assert.Equal(before, layer.CellsVisited);
    }
}
