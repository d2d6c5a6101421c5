using NVorbis;

namespace Vorlane.Engine;

/// <summary>
/// Decodes a streamed clip as it plays. It loops by opening the file again, because seeking back to the start loses
/// samples and so would click at every turn.
/// </summary>
internal sealed class OggClipReader(AudioClip clip, byte[] ogg) : ClipReader(clip)
{
    private const int ChunkFrames = 1024;

    private readonly float[] _decoded = new float[ChunkFrames * clip.Channels];
    private VorbisReader _reader = OggFile.Open(ogg);

    public override int Read(Span<float> stereo, bool loop)
    {
        var wanted = stereo.Length / 2;
        var written = 0;
        var justOpened = Position == 0;
        while (written < wanted)
        {
            var frames = _reader.ReadSamples(_decoded, 0, Math.Min(wanted - written, ChunkFrames) * Clip.Channels) / Clip.Channels;
            if (frames == 0)
            {
                // A file that yields nothing even from its start would otherwise loop for ever.
                if (!loop || justOpened)
                {
                    break;
                }

                Restart();
                justOpened = true;
                continue;
            }

            justOpened = false;
            var target = stereo[(written * 2)..];
            if (Clip.Channels == 2)
            {
                _decoded.AsSpan(0, frames * 2).CopyTo(target);
            }
            else
            {
                for (var i = 0; i < frames; i++)
                {
                    target[i * 2] = target[i * 2 + 1] = _decoded[i];
                }
            }

            written += frames;
            Position += frames;
        }

        return written;
    }

    public override void Restart()
    {
        // Opening allocates far more than decoding does, and a reader that has given nothing yet is at its start already.
        if (Position == 0)
        {
            return;
        }

        _reader.Dispose();
        _reader = OggFile.Open(ogg);
        Position = 0;
    }

    public override void Dispose() => _reader.Dispose();
}
