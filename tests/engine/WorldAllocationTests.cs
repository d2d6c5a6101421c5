/*
 * Checks that painting a busy world allocates no managed memory once its buffers have grown. The
 * scene mixes moving, flipped and scrolled sprites with a tile layer and a colour filter, and the
 * local function Picture moves and paints it. The device keeps nothing, since recording quads
 * would itself allocate.
 */
namespace Vorlane.Tests;

public sealed class WorldAllocationTests : IDisposable
{
    private readonly WorldStage _stage = new() { Device = new WorldTestDevice { Keeps = false } };

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_picture_of_800_moving_sprites_allocates_nothing_once_warmed_up()
    {
        var sprites = Enumerable.Range(0, 4).Select(i => WorldStage.Sprite($"sheet {i}")).ToArray();
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < 800; i++)
        {
            renderers.Add(_stage.Add(new SpriteRenderer
            {
                Sprite = sprites[i % 4],
                FlipX = i % 3 == 0,
                UvOffset = i % 5 == 0 ? new Vector2(0.3f, 0.6f) : default,
            }, i % 20 - 10 + 0.37f, i / 20 - 20 + 0.11f));
        }

        var floor = _stage.Add(new TileLayer(100, 100, [null, sprites[0]]), -50, -50);
        floor.Cells.Fill(1);
        _stage.Camera.ColorFilter = new Color(0.8f, 0.9f, 1);

        // One even and one odd picture warm up both directions of movement before anything is
        // measured.
        Picture(0);
        Picture(1);
        var frame = 2;
        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                Picture(frame++);
            }
        }));
        // Guards against passing only because almost nothing was drawn.
        Assert.True(_stage.Device.DrawCount > 100, $"Only {_stage.Device.DrawCount} draws.");

        // Sprites walk past one another, so the order changes from picture to picture.
        void Picture(int frame)
        {
            _stage.Camera.Node.Position = new Vector2(frame * 0.07f, frame * 0.05f);
            for (var i = 0; i < renderers.Count; i += 7)
            {
                // Every seventh sprite goes up 0.6 on even frames and back on odd ones, so the
                // order changes without any drift.
                renderers[i].Node.Position += new Vector2(0, (frame % 2 == 0 ? 1 : -1) * 0.6f);
            }

            _stage.Paint();
        }
    }
}
