using System.Buffers.Binary;
using System.Diagnostics;

namespace Vorlane.AssetTools;

/// <summary>Writes sixteen-bit PCM WAV files, and Ogg Vorbis through the encoder installed for authoring.</summary>
internal static class Wav
{
    public static byte[] Encode(int rate, params float[][] channels)
    {
        var frames = channels[0].Length;
        var data = frames * channels.Length * 2;
        var bytes = new byte[44 + data];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels.Length);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * channels.Length * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels.Length * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], data);
        var offset = 44;
        for (var i = 0; i < frames; i++)
        {
            foreach (var channel in channels)
            {
                var v = (short)Math.Round(Math.Clamp(channel[i], -1f, 1f) * 32767);
                BinaryPrimitives.WriteInt16LittleEndian(span[offset..], v);
                offset += 2;
            }
        }

        return bytes;
    }

    /// <summary>Writes a mono effect or short loop, and reports it.</summary>
    public static void WriteWav(string path, float[] mono, bool loop, double rounded)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Encode(Track.Rate, mono));
        ClipReport.Print(path, loop, rounded);
    }

    /// <summary>Encodes a track as Ogg Vorbis at a modest quality, and reports it as a loop unless it is a sting.</summary>
    public static void WriteOgg(string path, Track track, double quality = 2, bool loop = true)
    {
        var wav = Path.Combine(Path.GetTempPath(), $"vorlane-{Environment.ProcessId}-{Path.GetFileName(path)}.wav");
        File.WriteAllBytes(wav, Encode(Track.Rate, track.Left, track.Right));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var start = new ProcessStartInfo("oggenc") { RedirectStandardError = true, RedirectStandardOutput = true };
        // A fixed stream serial keeps a run that changed nothing from changing the files.
        foreach (var argument in new[] { "-Q", "-s", "1", "-q", quality.ToString("0.0"), "-o", path, wav })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("oggenc did not start");
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"oggenc failed: {process.StandardError.ReadToEnd()}");
        }

        File.Delete(wav);
        ClipReport.Print(path, loop, track.Rounded);
    }
}
