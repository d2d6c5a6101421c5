/*
 * Checks how an Overlay covers the view: a sprite in the middle, plain quads of the Surround
 * colour around it, or a single fill when it has no sprite. The tests paint through WorldStage,
 * pick out the overlay's quads by blend mode and compare their pixels, with 64 pixels to a unit
 * and y down. The last test reads the gradient's image directly.
 */
namespace Vorlane.Tests;

public sealed class WorldOverlayTests : IDisposable
{
    private static readonly Color Dark = new(0.1f, 0.1f, 0.2f);

    private readonly WorldStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(1, 2)]
    [InlineData(4.5f, 8)]
    [InlineData(40, 0)]
    [InlineData(0, 0)]
    public void A_pool_of_light_darkens_every_other_pixel_of_the_view_once(float x, float y)
    {
        // 64 texels at 16 a unit make a pool 4 units or 256 pixels wide. At (4.5, 8) it sticks out
        // past the top right corner, and at (40, 0) it misses the view, so the surround must fill
        // everything.
        var light = Sprite.Whole(Overlay.RadialGradient(64, Color.White, Dark), pixelsPerUnit: 16);
        _stage.Add(new Overlay { Sprite = light, Surround = Dark, Blend = BlendMode.Multiply }, x, y);

        var viewport = new Rect(0, 0, 640, 1136);
        var mask = _stage.Paint().Where(quad => quad.Blend == BlendMode.Multiply).Select(quad => quad.Pixels.Intersect(viewport))
            .Where(rect => !rect.IsEmpty).ToList();

        // The sum alone could hide a gap behind an overlap; with the pairwise check below it
        // proves that each pixel is covered once.
        Assert.Equal(640f * 1136, mask.Sum(rect => rect.Width * rect.Height), 1f);
        for (var i = 0; i < mask.Count; i++)
        {
            for (var j = i + 1; j < mask.Count; j++)
            {
                Assert.False(mask[i].Overlaps(mask[j]), $"{mask[i]} overlaps {mask[j]}");
            }
        }
    }

    [Fact]
    public void The_light_is_centred_on_its_object_and_the_surround_takes_its_colour()
    {
        var light = Sprite.Whole(Overlay.RadialGradient(64, Color.White, Dark), pixelsPerUnit: 16);
        _stage.Add(new Overlay { Sprite = light, Surround = Dark, Blend = BlendMode.Multiply }, 1, 2);

        var quads = _stage.Paint().Where(quad => quad.Blend == BlendMode.Multiply).ToList();

        var pool = Assert.Single(quads, quad => quad.Texture == light.Texture);
        // The centre (1, 2) is pixel (384, 440), and half of 256 is taken off each way.
        Assert.Equal(new Rect(320 - 64, 568 - 256, 256, 256), pool.Pixels);
        Assert.All(quads.Where(quad => quad.Texture is null), quad => Assert.Equal(Dark, quad.Color));
    }

    [Fact]
    public void Without_a_sprite_the_view_is_filled_with_the_colour()
    {
        var tint = new Color(1, 0.5f, 0.5f, 0.8f);
        _stage.Add(new Overlay { Color = tint, Blend = BlendMode.Additive });

        var fill = Assert.Single(_stage.Paint(), quad => quad.Blend == BlendMode.Additive);

        Assert.Equal(tint, fill.Color);
        Assert.True(fill.Pixels.Contains(Vector2.Zero) && fill.Pixels.Contains(new Vector2(640, 1136)));
    }

    [Fact]
    public void The_gradient_fades_from_its_centre_to_its_rim()
    {
        var image = Overlay.RadialGradient(32, Color.White, Color.Black).Image;
        // Red is the top byte of a pixel and alpha the lowest.
        int Red(int x, int y) => (int)(image[x, y] >> 24);

        Assert.InRange(Red(16, 16), 250, 255);
        Assert.InRange(Red(24, 16), 90, 150);
        Assert.InRange(Red(16, 0), 0, 5);
        // The corner lies outside the circle and must take the outer colour.
        Assert.Equal(0, Red(0, 0));
        Assert.All(Enumerable.Range(0, 32), x => Assert.Equal(0xFFu, image[x, x] & 0xFF));
    }
}
