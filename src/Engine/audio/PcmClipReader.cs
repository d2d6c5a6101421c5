/*
 * Copies frames from the decoded array into the caller's buffer, writing each mono sample to both
 * sides, and moves Position on by the frames copied.
 */
namespace Vorlane.Engine;

/// <summary>Reads a clip that is held decoded.</summary>
internal sealed class PcmClipReader(AudioClip clip, float[] samples) : ClipReader(clip)
{
    public override int Read(Span<float> stereo, bool loop)
    {
        var wanted = stereo.Length / 2;
        var frames = samples.Length / Clip.Channels;
        var written = 0;
        // Without the check on frames, an empty looping clip would never leave this loop.
        while (written < wanted && frames > 0)
        {
            if (Position >= frames)
            {
                if (!loop)
                {
                    break;
                }

                Position = 0;
            }

            // A run ends at the buffer's or the clip's end: with 100 frames wanted at 970 of 1000,
            // it copies 30, then wraps for 70.
            var run = (int)Math.Min(wanted - written, frames - Position);
            var from = (int)Position;
            if (Clip.Channels == 2)
            {
                samples.AsSpan(from * 2, run * 2).CopyTo(stereo[(written * 2)..]);
            }
            else
            {
                for (var i = 0; i < run; i++)
                {
                    stereo[(written + i) * 2] = stereo[(written + i) * 2 + 1] = samples[from + i];
                }
            }

            written += run;
            Position += run;
        }

        return written;
    }

    public override void Restart() => Position = 0;
}
