namespace Vorlane.Tests;

public sealed class WorldSpriteTests : IDisposable
{
    private readonly WorldStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false, false, 320, 248, 256, 192, 0, 0)]
    [InlineData(true, false, 192, 248, 256, 192, 1, 0)]
    [InlineData(false, true, 320, 440, 256, 192, 0, 1)]
    [InlineData(true, true, 192, 440, 256, 192, 1, 1)]
    public void A_sprite_stands_on_its_pivot_at_its_size_and_flips_about_the_pivot(
        bool flipX, bool flipY, float left, float top, float width, float height, float u, float v)
    {
        // 32 × 16 texels at 16 a unit, its pivot a quarter along its foot, on an object at (1, 2) scaled (2, 3);
        // the camera at the origin puts the world's origin at pixel (320, 568), 64 pixels to a unit.
        var sprite = WorldStage.Sprite("sign", 32, 16, pivot: new Vector2(0.25f, 0));
        _stage.Add(new Node { Position = new Vector2(1, 2), Scale = new Vector2(2, 3) },
            new SpriteRenderer { Sprite = sprite, FlipX = flipX, FlipY = flipY });

        var quad = Assert.Single(_stage.Paint(), quad => quad.Texture is not null);

        Assert.Equal(new Rect(left, top, width, height), quad.Pixels);
        Assert.Equal(new Rect(0, 0, 1, 1), quad.Uv);
        var topLeft = quad.Corners.OrderBy(corner => corner.Position.X + corner.Position.Y).First();
        Assert.Equal(new Vector2(u, v), topLeft.Uv);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1.25f)]
    [InlineData(-0.75f)]
    public void A_scrolled_sprite_wraps_its_picture_within_its_own_rectangle(float offset)
    {
        // The sprite is the middle half of an atlas 64 texels wide, so its picture spans u from 0.25 to 0.75.
        var atlas = new Texture(new Image(64, 16), name: "fog");
        var sprite = new Sprite(atlas, new Rect(16, 0, 32, 16), new Vector2(0, 0), 16);
        _stage.Add(new SpriteRenderer { Sprite = sprite, UvOffset = new Vector2(offset, 0) });

        var slices = _stage.Paint().Where(quad => quad.Texture == atlas).ToList();

        // Two units wide from the pivot at the origin: pixels 320 to 448. The first three quarters show the picture
        // from a quarter along; the last quarter shows its start.
        Assert.Equal(2, slices.Count);
        Assert.Equal(new Rect(320, 504, 96, 64), slices[0].Pixels);
        Assert.Equal(new Rect(24 / 64f, 0, 24 / 64f, 1), slices[0].Uv);
        Assert.Equal(new Rect(416, 504, 32, 64), slices[1].Pixels);
        Assert.Equal(new Rect(16 / 64f, 0, 8 / 64f, 1), slices[1].Uv);
    }

    [Fact]
    public void A_sprite_scrolled_both_ways_is_drawn_in_four_slices_that_cover_it_once()
    {
        var sprite = WorldStage.Sprite("water", 32, 32);
        _stage.Add(new SpriteRenderer { Sprite = sprite, UvOffset = new Vector2(0.5f, 0.25f) }, 0.5f, 0.5f);

        var slices = _stage.Paint().Where(quad => quad.Texture == sprite.Texture).ToList();

        Assert.Equal(4, slices.Count);
        Assert.Equal(128f * 128, slices.Sum(slice => slice.Area));
        Assert.Equal(1f, slices.Sum(slice => slice.Uv.Width * slice.Uv.Height), 1e-5f);

        // The bottom-left slice, three quarters high, shows the picture from a quarter up: the top three quarters of the texture.
        var bottomLeft = Assert.Single(slices, slice => slice.Pixels.Min.X == 288 && slice.Pixels.Max.Y == 600);
        Assert.Equal(new Rect(288, 504, 64, 96), bottomLeft.Pixels);
        Assert.Equal(new Rect(0.5f, 0, 0.5f, 0.75f), bottomLeft.Uv);
    }
}
