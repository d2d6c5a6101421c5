/*
 * Turns Ogg Vorbis bytes into a reader, or a reader into one array of samples. Both methods report
 * failures as InvalidDataException, so callers have one exception type to handle. The caller of
 * Open owns the reader, and disposing it closes the memory stream as well.
 */
using NVorbis;

namespace Vorlane.Engine;

/// <summary>Opens and decodes Ogg Vorbis files held in memory.</summary>
internal static class OggFile
{
    public static VorbisReader Open(byte[] ogg)
    {
        try
        {
            var reader = new VorbisReader(new MemoryStream(ogg, writable: false), closeOnDispose: true);
            if (reader.Channels is not (1 or 2))
            {
                var channels = reader.Channels;
                reader.Dispose();
                throw new InvalidDataException($"The sound has {channels} channels; only mono and stereo are played.");
            }

            // The filter below lets the channel error through with its own message instead of
            // wrapping it again.
            return reader;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"The sound cannot be read as Ogg Vorbis: {exception.Message}", exception);
        }
    }

    /// <summary>Every sample from the reader's position to the end, interleaved.</summary>
    public static float[] DecodeAll(VorbisReader reader)
    {
        // The spare 1024 frames let the last, empty read happen without growing the array when the
        // total is right; a total of zero or less still leaves room to start.
        var samples = new float[Math.Max(0, reader.TotalSamples) * reader.Channels + reader.Channels * 1024];
        var count = 0;
        try
        {
            while (true)
            {
                if (samples.Length - count < reader.Channels * 1024)
                {
                    Array.Resize(ref samples, samples.Length * 2);
                }

                // The count is rounded down to whole frames, so a stereo pair is never split
                // between reads.
                var read = reader.ReadSamples(samples, count, (samples.Length - count) / reader.Channels * reader.Channels);
                if (read == 0)
                {
                    break;
                }

                count += read;
            }
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"The sound's Ogg Vorbis data is damaged: {exception.Message}", exception);
        }

        Array.Resize(ref samples, count);
        return samples;
    }
}
