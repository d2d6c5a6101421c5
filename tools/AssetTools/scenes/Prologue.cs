/*
 * Renders the prologue movie picture by picture and packs it into an AVI. For each drawn moment,
 * the scene is painted small from the time alone, doubled in size, then given its caption and its
 * opening fade. The pictures go to a temporary folder as PNG, an external mogrify run turns them
 * into JPEG, and the results are read back for the AVI writer. Since no state passes from one
 * picture to the next, the seamless loop rests on the time curves for drift and monster.
 */
using System.Diagnostics;
using Vorlane.Engine.Sdl;

namespace Vorlane.AssetTools;

/// <summary>
/// The prologue: fog over the pass, the station's lamp coming on, and then another lamp in the fog. Its last four
/// seconds sway and return to where they began, so the movie can loop there while it waits.
/// </summary>
internal static class Prologue
{
    /// <summary>
    /// Together with the frame rate this gives 300 frames, and it also sets the loop's period of
    /// four seconds.
    /// </summary>
    public const double Length = 20;

    /// <summary>Where the movie's closing loop begins, in seconds.</summary>
    public const double LoopStart = 16;

    /// <summary>
    /// Five new pictures a second once Hold is applied. The loop start falls on frame 240, a
    /// multiple of Hold, so the loop opens on a drawn picture.
    /// </summary>
    private const int Fps = 15;

    // The picture changes every third frame; the frames between repeat it and cost nothing.
    private const int Hold = 3;

    private static readonly (double From, double To, string Text)[] Captions =
    [
        (1.0, 5.6, "その夜、霧が峠をのみこんだ。"),
        (6.4, 11.4, "閉ざされた観測所に、灯りがひとつ。"),
        (12.2, 16.0, "――霧の奥に、もうひとつ。"),
    ];

    public static void Make()
    {
        using var font = TrueTypeFont.Load(Path.Combine(Output.Root, "fonts", "BIZUDPGothic-Regular.ttf"));
        var folder = Directory.CreateTempSubdirectory("vorlane-prologue-").FullName;
        var count = (int)(Length * Fps);
        var frames = new byte[count][];
        var unique = new List<int>();
        for (var i = 0; i < count; i += Hold)
        {
            var t = (double)i / Fps;
            var small = new Canvas(Scenery.Width, Scenery.Height);
            Paint(small, t);
            var frame = Scenery.Enlarge(small, 2);
            // The caption goes on after the enlargement, so its letters are finer than the scene's
            // pixels, and before the fade, which still darkens the first caption until 1.5
            // seconds.
            Caption(frame, font, t);
            Fade(frame, t);
            File.WriteAllBytes(Path.Combine(folder, $"{i:0000}.png"), frame.ToPng());
            unique.Add(i);
        }

        // The JPEG coding is the authoring machine's ImageMagick.
        var start = new ProcessStartInfo("mogrify") { WorkingDirectory = folder };
        // No shell expands the pattern; mogrify does so itself, within the working directory, and
        // writes each JPEG beside its PNG under the same number.
        foreach (var argument in new[] { "-format", "jpg", "-quality", "62", "-sampling-factor", "4:2:0", "-strip", "*.png" })
        {
            start.ArgumentList.Add(argument);
        }

        using (var process = Process.Start(start) ?? throw new InvalidOperationException("mogrify did not start"))
        {
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException("mogrify failed");
            }
        }

        // Frames that were not drawn stay null, which is how the writer is told of a held picture.
        var list = new byte[]?[count];
        foreach (var i in unique)
        {
            list[i] = File.ReadAllBytes(Path.Combine(folder, $"{i:0000}.jpg"));
        }

        Directory.Delete(folder, recursive: true);
        Output.Write(Output.BuildIn("Movie/Prologue.avi"), Avi.Write(list, Scenery.Width * 2, Scenery.Height * 2, Fps));
    }

    /// <summary>How far the fog has drifted: steadily, then in the closing loop swaying and coming back.</summary>
    private static double Drift(double t)
    {
        const double speed = 6;
        if (t < LoopStart)
        {
            return speed * t;
        }

        var period = Length - LoopStart;
        // At the loop's start the sine is zero and its slope equals the steady speed, so the drift
        // passes 96 without a jolt. It swings about 3.8 either way and is back at 96 after one
        // period.
        return speed * LoopStart + speed * period / Math.Tau * Math.Sin(Math.Tau * (t - LoopStart) / period);
    }

    private static void Paint(Canvas c, double t)
    {
        var lamp = Smooth((t - 6) / 2.5);
        // The light flickers once as it catches.
        if (t is > 6.6 and < 7.0)
        {
            lamp *= 0.3;
        }

        var monster = Smooth((t - 12) / 3.5) * 0.85;
        if (t >= LoopStart)
        {
            // The rise has already levelled off at 0.85 by 15.5 seconds, so the sway takes over
            // without a jump.
            monster = 0.85 + 0.1 * Math.Sin(Math.Tau * (t - LoopStart) / (Length - LoopStart));
        }

        Title.Paint(c, lamp, Drift(t), monster);
    }

    private static void Caption(Canvas frame, TrueTypeFont font, double t)
    {
        foreach (var (from, to, text) in Captions)
        {
            if (t < from || t > to)
            {
                continue;
            }

            // Ramps over 0.6 seconds at each end: 0.3 seconds in, the text is at half strength.
            // The last caption reaches zero just as the loop begins, so it never shows in the
            // repeats.
            var alpha = Math.Min(1, Math.Min((t - from) / 0.6, (to - t) / 0.6));
            const int size = 16;
            var width = text.Sum(ch => font.Advance(ch) * size);
            var pen = (frame.Width - width) / 2;
            const int baseline = 520;
            foreach (var ch in text)
            {
                var glyph = font.Rasterise(ch, size);
                for (var j = 0; j < glyph.Height; j++)
                {
                    for (var i = 0; i < glyph.Width; i++)
                    {
                        var coverage = glyph.Coverage[j * glyph.Width + i] * alpha;
                        var x = (int)pen + glyph.OffsetX + i;
                        var y = baseline + glyph.OffsetY + j;
                        // The shadow falls on a row not yet drawn, so the glyph's own pixels later
                        // cover it.
                        frame.Dot(x + 1, y + 1, Pal.A(Pal.Ink, (int)(coverage * 0.8)));
                        frame.Dot(x, y, Pal.A(Pal.FogLight, (int)coverage));
                    }
                }

                pen += font.Advance(ch) * size;
            }
        }
    }

    private static void Fade(Canvas frame, double t)
    {
        var dark = 1 - Smooth(t / 1.5);
        if (dark <= 0)
        {
            return;
        }

        frame.Fill(0, 0, frame.Width, frame.Height, Pal.A(Pal.Ink, (int)(255 * dark)));
    }

    private static double Smooth(double x)
    {
        // The clamp lets callers pass times before the start or after the end of a change and get
        // a steady 0 or 1.
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
