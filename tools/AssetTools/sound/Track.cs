namespace Vorlane.AssetTools;

/// <summary>
/// A stereo loop being rendered. Everything is added round the loop's end, so a note or an echo that rings past the
/// end sounds again at the start: the loop has no seam to click at.
/// </summary>
internal sealed class Track
{
    public const int Rate = 44100;

    public Track(double seconds)
    {
        Length = (int)Math.Round(seconds * Rate);
        Left = new float[Length];
        Right = new float[Length];
    }

    public int Length { get; }

    public float[] Left { get; }

    public float[] Right { get; }

    /// <summary>Adds a mono sound at a time, panned from -1 (left) to 1 (right).</summary>
    public void Add(float[] sound, double at, double gain, double pan = 0)
    {
        var start = (int)Math.Round(at * Rate);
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

    /// <summary>Scales the loop so that its loudest moment stands at the given peak.</summary>
    public void Normalise(double peak)
    {
        var max = 1e-9;
        for (var i = 0; i < Length; i++)
        {
            max = Math.Max(max, Math.Max(Math.Abs(Left[i]), Math.Abs(Right[i])));
        }

        var scale = (float)(peak / max);
        for (var i = 0; i < Length; i++)
        {
            Left[i] *= scale;
            Right[i] *= scale;
        }
    }
}
