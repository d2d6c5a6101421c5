namespace Vorlane.Engine;

/// <summary>
/// Carries one playing clip to the output's rate: a window of the clip's frames and a fractional place in it, read by
/// straight-line interpolation between neighbouring frames. The place carries over from one block to the next, so a
/// sound has no seams between blocks, nor at a loop's turn.
/// </summary>
internal sealed class Voice(ClipReader reader) : IDisposable
{
    private const int WindowFrames = 1024;

    private readonly float[] _window = new float[WindowFrames * 2];
    private int _count;
    private double _place;

    public AudioClip Clip => reader.Clip;

    /// <summary>The frame of the clip that is heard next, with its fraction.</summary>
    public double Position
    {
        get
        {
            var frame = reader.Position - (_count - _place);
            var frames = reader.Clip.Frames;
            return frames <= 0 ? Math.Max(0, frame) : (frame % frames + frames) % frames;
        }
    }

    public void Restart()
    {
        reader.Restart();
        _count = 0;
        _place = 0;
    }

    /// <summary>Adds the next frames into a block of interleaved stereo; answers false when the clip has run out.</summary>
    /// <param name="step">Clip frames to each output frame.</param>
    /// <param name="from">The volume at the block's start; it moves in a straight line to <paramref name="to"/> at its end.</param>
    public bool MixInto(Span<float> block, double step, float from, float to, bool loop)
    {
        var frames = block.Length / 2;
        var window = _window;
        for (var n = 0; n < frames; n++)
        {
            var i = (int)_place;
            if (i + 1 >= _count && !Refill(ref i, loop) && i >= _count)
            {
                return false;
            }

            var next = i + 1 < _count ? i + 1 : i;
            var t = (float)(_place - i);
            var volume = from + (to - from) * n / frames;
            var left = window[i * 2] + (window[next * 2] - window[i * 2]) * t;
            var right = window[i * 2 + 1] + (window[next * 2 + 1] - window[i * 2 + 1]) * t;
            block[n * 2] += left * volume;
            block[n * 2 + 1] += right * volume;
            _place += step;
        }

        return true;
    }

    public void Dispose() => reader.Dispose();

    /// <summary>Drops the frames before <paramref name="i"/> and reads more after; answers false when there were none.</summary>
    private bool Refill(ref int i, bool loop)
    {
        var readAny = false;
        while (i + 1 >= _count)
        {
            var drop = Math.Min(i, _count);
            Array.Copy(_window, drop * 2, _window, 0, (_count - drop) * 2);
            _count -= drop;
            _place -= drop;
            i -= drop;
            var read = reader.Read(_window.AsSpan(_count * 2), loop);
            if (read == 0)
            {
                return readAny;
            }

            _count += read;
            readAny = true;
        }

        return true;
    }
}
