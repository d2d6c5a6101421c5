using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Every picture keeps to the one palette (see <see cref="Palette"/>), judged on the pixels that are at least half
/// opaque, whose colour shows. The prologue is a movie of JPEG frames, not a picture, and is not judged.
/// </summary>
public sealed class PaletteRule : IContentRule
{
    private const int Opaque = 128;

    public void Check(MasterContent content, CheckReport report)
    {
        var pictures = Pictures.All(content);
        if (pictures.Count == 0)
        {
            return;
        }

        if (Palette.Read(content.Folder, out var fault) is not { } palette)
        {
            report.Add(Palette.FileName, 1, fault);
            return;
        }

        var faults = new string?[pictures.Count];
        Parallel.For(0, pictures.Count, i => faults[i] = pictures[i].Image is { } image ? Judge(image, palette) : null);
        for (var i = 0; i < faults.Length; i++)
        {
            if (faults[i] is { } what)
            {
                report.Add(pictures[i].Path, 1, what);
            }
        }
    }

    private static string? Judge(Image image, Palette palette)
    {
        var pixels = image.Pixels;
        var off = 0;
        var first = -1;
        var last = -1;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] < Opaque)
            {
                continue;
            }

            var rgb = pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2];
            if (rgb != last && !palette.Holds(rgb))
            {
                off++;
                first = first < 0 ? i / 4 : first;
                continue;
            }

            last = rgb;
        }

        if (off == 0)
        {
            return null;
        }

        var p = first * 4;
        var colour = (pixels[p] << 16 | pixels[p + 1] << 8 | pixels[p + 2]).ToString("X6", CultureInfo.InvariantCulture);
        return $"{off} pixels keep to no colour of the palette nor a blend of two, the first #{colour} at ({first % image.Width}, {first / image.Width})";
    }
}
