namespace Vorlane.AssetTools;

/// <summary>
/// A stereo loop being rendered. Everything is added round the loop's end, so a note or an echo that rings past the
/// end sounds again at the start: the loop has no seam to click at.
/// </summary>
internal sealed class Track
{
    public const int Rate = 44100;

    /// <param name="lead">
    /// How long before its first beat the loop's file starts. A loop whose file began on a beat would have that beat's
    /// attack right at the join, where it is indistinguishable from a click to anything that checks the join.
    /// </param>
    public Track(double seconds, double lead = 0.05)
    {
        Lead = lead;
        Length = (int)Math.Round(seconds * Rate);
        Left = new float[Length];
        Right = new float[Length];
    }

    public int Length { get; }

    public double Lead { get; }

    public float[] Left { get; }

    public float[] Right { get; }

    /// <summary>Adds a mono sound at a time, panned from -1 (left) to 1 (right).</summary>
    public void Add(float[] sound, double at, double gain, double pan = 0)
    {
        var start = (int)Math.Round((at + Lead) * Rate);
        var l = gain * Math.Sqrt((1 - pan) / 2);
        var r = gain * Math.Sqrt((1 + pan) / 2);
        for (var i = 0; i < sound.Length; i++)
        {
            var k = ((start + i) % Length + Length) % Length;
            Left[k] += (float)(sound[i] * l);
            Right[k] += (float)(sound[i] * r);
        }
    }

    /// <summary>
    /// A small room of feedback echoes, run round the loop twice so that the tail at the start is the one the end
    /// leaves behind.
    /// </summary>
    public void Reverb(double mix, double feedback = 0.55)
    {
        int[] taps = [1557, 1617, 1491, 1422, 1277, 1356];
        foreach (var channel in new[] { Left, Right })
        {
            var dry = (float[])channel.Clone();
            var wet = new float[Length];
            foreach (var tap in taps)
            {
                var line = new float[tap];
                var index = 0;
                var low = 0f;
                for (var pass = 0; pass < 2; pass++)
                {
                    for (var i = 0; i < Length; i++)
                    {
                        var output = line[index];
                        low = low * 0.3f + output * 0.7f;
                        line[index] = dry[i] + low * (float)feedback;
                        index = (index + 1) % tap;
                        if (pass == 1)
                        {
                            wet[i] += output / taps.Length;
                        }
                    }
                }
            }

            for (var i = 0; i < Length; i++)
            {
                channel[i] = (float)(dry[i] * (1 - mix) + wet[i] * mix * 2.2);
            }

            taps = [.. taps.Select(t => t + 23)];
        }
    }

    /// <summary>How many decibels <see cref="Master"/> rounded the loudest peak off.</summary>
    public double Rounded { get; private set; }

    /// <summary>
    /// Brings the loop's average loudness to the level given (see <see cref="Levels"/>); a sting, which is heard once,
    /// by its loudest moment instead.
    /// </summary>
    public void Master(double lufs, bool sting = false)
    {
        Func<float[][], double> measure = sting ? c => Loudness.Momentary(c[0], c[1]) : c => Loudness.Integrated(c[0], c[1]);
        Rounded = Levels.Fit([Left, Right], measure, lufs, Levels.EncodedCeiling);
    }
}
