namespace Vorlane.Tests;

/// <summary>What a test reads off a screenshot of the game: the colours it looks for, and what changed between two looks.</summary>
public static class ScreenReading
{
    public const uint Black = 0x000000FF;

    // Two looks at a still picture match closely but, where the picture is scaled, not always to the bit.
    private const int Unchanged = 24;

    // The main action's amber, give or take what scaling does to it.
    public static bool IsAmber(uint pixel) => Near(Red(pixel), 0xE3) && Near(Green(pixel), 0xA0) && Near(Blue(pixel), 0x3A);

    // The face of a button that is not the main action, give or take what scaling does to it.
    public static bool IsButton(uint pixel) => Near(Red(pixel), 0x35) && Near(Green(pixel), 0x49) && Near(Blue(pixel), 0x5A);

    // Brighter than the night behind the title, as a button or its frame is.
    public static bool IsLit(uint pixel) => Red(pixel) + Green(pixel) + Blue(pixel) > 3 * 0x30;

    /// <summary>The pixels of the row within the window that are not the black of the bars.</summary>
    public static int DrawnWidth(Image screen, int left, int width, int row)
    {
        var drawn = 0;
        for (var x = left; x < left + width; x++)
        {
            drawn += screen[x, row] != Black ? 1 : 0;
        }

        return drawn;
    }

    /// <summary>The mean of the red, green and blue of every pixel in the box, from 0 to 255.</summary>
    public static double Brightness(Image screen, PixelBox box)
    {
        long sum = 0;
        for (var y = box.Top; y <= box.Bottom; y++)
        {
            for (var x = box.Left; x <= box.Right; x++)
            {
                var pixel = screen[x, y];
                sum += Red(pixel) + Green(pixel) + Blue(pixel);
            }
        }

        return sum / (3.0 * box.Width * box.Height);
    }

    /// <summary>The smallest box around every pixel of the area that differs between the two looks; null when none does.</summary>
    public static PixelBox? Changed(Image before, Image after, PixelBox area)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = area.Top; y <= area.Bottom; y++)
        {
            for (var x = area.Left; x <= area.Right; x++)
            {
                if (Differ(before[x, y], after[x, y]))
                {
                    left = Math.Min(left, x);
                    top = Math.Min(top, y);
                    right = Math.Max(right, x);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        return right < 0 ? null : new PixelBox(left, top, right, bottom);
    }

    private static bool Differ(uint a, uint b) =>
        Math.Abs((int)Red(a) - (int)Red(b)) + Math.Abs((int)Green(a) - (int)Green(b)) + Math.Abs((int)Blue(a) - (int)Blue(b)) > Unchanged;

    private static bool Near(uint channel, uint expected) => Math.Abs((int)channel - (int)expected) <= 24;

    private static uint Red(uint pixel) => pixel >> 24;

    private static uint Green(uint pixel) => (pixel >> 16) & 0xFF;

    private static uint Blue(uint pixel) => (pixel >> 8) & 0xFF;
}
