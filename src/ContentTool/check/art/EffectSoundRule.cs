using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>
/// Effects are short and level-matched: every sound under Sounds/SE/ lasts at most four seconds, and its loudest sample
/// lies in one band, so that no effect is drowned by the others or startles above them, and none reaches full scale.
/// </summary>
public sealed class EffectSoundRule : IContentRule
{
    public const double Longest = 4;
    public const float QuietestPeak = 0.2f;
    public const float LoudestPeak = 0.95f;

    public void Check(MasterContent content, CheckReport report)
    {
        foreach (var (path, clip, samples) in Sounds.Of(content, GlobalConst.ResourceData.SePath))
        {
            if (clip.Length > Longest)
            {
                report.Add(path, 1, $"lasts {Number(clip.Length)} s; an effect is short, {Number(Longest)} s at most");
            }

            var peak = 0f;
            foreach (var sample in samples.Span)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }

            if (peak is < QuietestPeak or > LoudestPeak)
            {
                report.Add(path, 1, $"peaks at {Number(peak)} of full scale; effects peak between {Number(QuietestPeak)} and {Number(LoudestPeak)}, so that they match");
            }
        }
    }

    private static string Number(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
