using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Music and ambience loop without a click: every sound under Sounds/BGM/ and Sounds/BGS/, which the game loops, but the
/// game-over sting, which it plays once, ends where it starts. The step from its last sample back to its first is no
/// larger than the sound's own ordinary steps: half as much again as all but the largest thousandth of them, with a
/// hundredth of full scale to spare.
/// </summary>
public sealed class LoopRule : IContentRule
{
    private const int Bins = 2048;

    public void Check(MasterContent content, CheckReport report)
    {
        var once = GlobalConst.ResourceData.GameOverBGS;
        var loops = Sounds.Of(content, GlobalConst.ResourceData.BgmPath).Concat(Sounds.Of(content, GlobalConst.ResourceData.BgsPath))
            .Where(sound => !sound.Path.Contains("/" + once + ".", StringComparison.Ordinal));
        foreach (var (path, clip, samples) in loops)
        {
            var frames = samples.Length / clip.Channels;
            if (frames < 2)
            {
                continue;
            }

            for (var channel = 0; channel < clip.Channels; channel++)
            {
                var span = samples.Span;
                var join = Math.Abs(span[channel] - span[(frames - 1) * clip.Channels + channel]);
                var ordinary = OrdinaryStep(span, clip.Channels, channel);
                if (join > ordinary * 1.5f + 0.01f)
                {
                    report.Add(path, 1,
                        $"clicks where it loops: its end steps {Number(join)} back to its start, where its own steps are at most about {Number(ordinary)}");
                    break;
                }
            }
        }
    }

    // The step between neighbouring samples that all but the largest thousandth stay within, by a histogram of steps.
    private static float OrdinaryStep(ReadOnlySpan<float> samples, int channels, int channel)
    {
        var counts = new int[Bins];
        var steps = 0;
        for (var i = channel + channels; i < samples.Length; i += channels)
        {
            var step = Math.Abs(samples[i] - samples[i - channels]);
            counts[Math.Min(Bins - 1, (int)(step / 2 * Bins))]++;
            steps++;
        }

        var allowed = steps - (int)(steps * 0.999);
        for (var bin = Bins - 1; bin >= 0; bin--)
        {
            allowed -= counts[bin];
            if (allowed < 0)
            {
                return (bin + 1) * 2f / Bins;
            }
        }

        return 0;
    }

    private static string Number(float value) => value.ToString("0.000", CultureInfo.InvariantCulture);
}
