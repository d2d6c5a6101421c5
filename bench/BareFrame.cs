/*
 * Builds the texture and the sprites' index list once in the constructor, as neither changes
 * between frames. Each Draw then refills the vertex arrays in place for the device's current pixel
 * size, clears, submits sprites and overlay in two calls, and presents. The arrays and the frame
 * counter are shared between calls, so calls must not overlap.
 */
namespace Vorlane.Bench;

/// <summary>
/// The baseline of a frame: 800 sprites and one overlay over the whole surface, drawn through our renderer with
/// nothing of the game. The sprites move a little each frame, so that the renderer cannot keep the last picture.
/// </summary>
public sealed class BareFrame
{
    private const int Sprites = 800;
    private const int SpriteSize = 32;

    private readonly IRenderDevice _device;
    private readonly Texture _texture;
    private readonly Vertex[] _sprites = new Vertex[Sprites * 4];
    private readonly int[] _spriteIndices = new int[Sprites * 6];
    private readonly Vertex[] _overlay = new Vertex[4];
    private readonly int[] _overlayIndices = [0, 1, 2, 0, 2, 3];
    private int _frame;

    public BareFrame(IRenderDevice device)
    {
        _device = device;
        var image = new Image(SpriteSize, SpriteSize);
        for (var y = 0; y < SpriteSize; y++)
        {
            for (var x = 0; x < SpriteSize; x++)
            {
                image[x, y] = (x + y) % 7 == 0 ? 0xff_40_20_60u : 0xc0_80_60_a0u;
            }
        }

        _texture = new Texture(image);
        for (var i = 0; i < Sprites; i++)
        {
            int[] quad = [0, 1, 2, 0, 2, 3];
            for (var k = 0; k < 6; k++)
            {
                // Four vertices and six indices per sprite: sprite 2 owns vertices 8 to 11 and
                // writes 8, 9, 10, 8, 10, 11 at indices 12 to 17.
                _spriteIndices[i * 6 + k] = i * 4 + quad[k];
            }
        }
    }

    public void Draw()
    {
        var size = _device.PixelSize;
        var shift = _frame++ % 16;
        for (var i = 0; i < Sprites; i++)
        {
            // The modulo keeps sprites inside the surface: at width 640, sprite 20 with shift 0
            // gets 740 % 608 = 132. Max avoids a zero divisor when the surface is only 32 wide.
            var at = new Vector2((i * 37 + shift) % Math.Max(1, (int)size.X - SpriteSize), (i * 53) % Math.Max(1, (int)size.Y - SpriteSize));
            Corners(_sprites.AsSpan(i * 4, 4), at, new Vector2(SpriteSize), Color.White);
        }

        Corners(_overlay, Vector2.Zero, size, new Color(0, 0, 0, 0.6f));
        _device.Clear(Color.Black);
        _device.Draw(_texture, _sprites, _spriteIndices, BlendMode.Alpha);
        // Comes after the sprites because it is blended over them.
        _device.Draw(null, _overlay, _overlayIndices, BlendMode.Alpha);
        _device.Present();
    }

    /// <summary>
    /// Corner order must match the index lists, which split the quad along its 0–2 diagonal.
    /// </summary>
    private static void Corners(Span<Vertex> corners, Vector2 at, Vector2 size, Color color)
    {
        corners[0] = new Vertex(at, color, new Vector2(0, 0));
        corners[1] = new Vertex(at + new Vector2(size.X, 0), color, new Vector2(1, 0));
        corners[2] = new Vertex(at + size, color, new Vector2(1, 1));
        corners[3] = new Vertex(at + new Vector2(0, size.Y), color, new Vector2(0, 1));
    }
}
