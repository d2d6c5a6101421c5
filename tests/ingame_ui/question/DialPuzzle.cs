using System.Text;

namespace Vorlane.Tests;

/// <summary>
/// A MultiImage puzzle's template with its pictures, shipped where the content packs give them: three dials named
/// "dialA", "dialB" and "dialC" on a riveted plate, each with four pictures in which image n shows n + 1 amber pips.
/// </summary>
public static class DialPuzzle
{
    public const string Name = "fixture_dials";
    public const string Switch = GlobalConst.ResourceData.SeSwitch;

    private const string Folder = "Sprites/Question/fixture_";
    private const int Size = 28;

    public static readonly string[] Dials = ["dialA", "dialB", "dialC"];

    /// <summary>The template, its pictures and the switch sound.</summary>
    public static void Ship()
    {
        for (var pips = 1; pips <= 4; pips++)
        {
            PuzzleRoom.Ship($"{Folder}pips_{pips}.png", Dial(pips));
        }

        PuzzleRoom.Ship($"{Folder}plate.png", Plate());
        PuzzleRoom.Ship(Switch + ".wav", AudioFixtures.Wav(1, 8000, 1, 16, AudioFixtures.Sine(880, 8000, 800)));
        var images = string.Join(", ", Enumerable.Range(1, 4).Select(pips => $"\"{Folder}pips_{pips}\""));
        var controls = string.Join(", ", Dials.Select((dial, i) =>
            $$"""{ "name": "{{dial}}", "type": "ImageButton", "rect": [{{52 + i * 164}}, 300, 128, 128], "images": [{{images}}] }"""));
        PuzzleRoom.Ship($"{GlobalConst.ResourceData.QuestionPath}{Name}.json", Encoding.UTF8.GetBytes($$"""
            { "kind": "MultiImage", "background": "{{Folder}}plate", "desc": [40, 520, 480, 120], "controls": [{{controls}}] }
            """));
    }

    /// <summary>The picture that a dial shows for the image number.</summary>
    public static string ImageOf(int imageNumber) => $"fixture_pips_{imageNumber + 1}";

    // A dark face in a light frame, with the pips in a row across its middle.
    private static byte[] Dial(int pips)
    {
        const int pip = 4;
        var left = (Size - (pips * pip + (pips - 1) * 2)) / 2;
        return Picture(Size, Size, (x, y) =>
        {
            if (x < 1 || y < 1 || x >= Size - 1 || y >= Size - 1)
            {
                return 0xC8D3D9;
            }

            var column = x - left;
            var isPip = y is >= (Size - pip) / 2 and < (Size + pip) / 2 && column >= 0 && column % (pip + 2) < pip && column / (pip + 2) < pips;
            return isPip ? 0xE3A03A : 0x22323E;
        });
    }

    // A steel plate with a rivet in each corner, at the frame's proportions.
    private static byte[] Plate() => Picture(140, 180, (x, y) =>
    {
        var nearX = Math.Min(x, 139 - x);
        var nearY = Math.Min(y, 179 - y);
        if (nearX < 2 || nearY < 2)
        {
            return 0x56646E;
        }

        return nearX is >= 6 and < 9 && nearY is >= 6 and < 9 ? 0x7F8C94 : 0x17212A;
    });

    private static byte[] Picture(int width, int height, Func<int, int, int> colour)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var rgb = colour(x, y);
                var i = (y * width + x) * 4;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = ((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
            }
        }

        return Png.Encode(new Image(width, height, rgba));
    }
}
