using System.Buffers.Binary;
using NVorbis;

namespace Vorlane.AssetTools;

/// <summary>
/// Reads a written clip back, decoded as the game decodes it, and prints what a listener would check: its length, peak and loudness, and for a loop the jump across the join beside
/// the largest ordinary jumps of the music.
/// </summary>
internal static class ClipReport
{
    public static void Print(string path, bool loop, double rounded)
    {
        var bytes = File.ReadAllBytes(path);
        var (channels, samples) = path.EndsWith(".ogg", StringComparison.Ordinal) ? Decode(bytes) : ReadWav(bytes);
        var frames = samples.Length / channels;
        // Stereo, and for a loop with its start again after its end, as the game's reader opens the file anew there.
        var stereo = new float[(frames + (loop ? 1 : 0)) * 2];
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            var k = i % frames;
            stereo[i * 2] = samples[k * channels];
            stereo[i * 2 + 1] = samples[k * channels + channels - 1];
        }

        var left = new float[frames];
        var right = new float[frames];
        var peak = 0f;
        for (var i = 0; i < frames; i++)
        {
            left[i] = stereo[i * 2];
            right[i] = stereo[i * 2 + 1];
            peak = Math.Max(peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        var line = $"{bytes.Length,9:N0}  {Path.GetRelativePath(Output.Root, path),-34} {(double)frames / Track.Rate,6:0.00} s  peak {Loudness.Decibels(peak),5:0.0} dBFS";
        if (loop)
        {
            line += $"  {Loudness.Integrated(left, right),5:0.0} LUFS  join {Join(stereo, frames)}";
        }
        else
        {
            line += $"  {(channels == 1 ? Loudness.Momentary(left) : Loudness.Momentary(left, right)),5:0.0} LUFS";
        }

        if (rounded >= 0.05)
        {
            line += $"  peaks rounded {rounded:0.0} dB";
        }

        Console.WriteLine(line);
    }

    // The step from the last sample to the first, and the step that only one in a thousand of the loop's steps passes.
    private static string Join(float[] stereo, int frames)
    {
        var steps = new float[(frames - 1) * 2];
        for (var i = 1; i < frames; i++)
        {
            steps[(i - 1) * 2] = Math.Abs(stereo[i * 2] - stereo[(i - 1) * 2]);
            steps[(i - 1) * 2 + 1] = Math.Abs(stereo[i * 2 + 1] - stereo[(i - 1) * 2 + 1]);
        }

        Array.Sort(steps);
        var ordinary = steps[(int)(steps.Length * 0.999)];
        var join = Math.Max(Math.Abs(stereo[frames * 2] - stereo[(frames - 1) * 2]), Math.Abs(stereo[frames * 2 + 1] - stereo[(frames - 1) * 2 + 1]));
        return $"{join:0.000} (ordinary {ordinary:0.000})";
    }

    private static (int Channels, float[] Samples) Decode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg), closeOnDispose: true);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is var got and > 0)
        {
            read += got;
        }

        return (reader.Channels, samples);
    }

    // Only the sixteen-bit files that this tool writes.
    private static (int Channels, float[] Samples) ReadWav(byte[] wav)
    {
        var channels = BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22));
        var samples = new float[(wav.Length - 44) / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + i * 2)) / 32767f;
        }

        return (channels, samples);
    }
}
