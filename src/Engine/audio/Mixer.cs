/*
 * Tops up the output's queue on each pump, block by block: a block is cleared, the playing sources
 * add into it, and the sum is clamped and queued. AudioSource adds itself when it starts and
 * removes itself when stopped, while MixSources drops those that end or fail during mixing.
 */
namespace Vorlane.Engine;

/// <summary>Mixes the playing sources into blocks for the output. Once its lists have grown, it allocates nothing.</summary>
internal sealed class Mixer
{
    /// <summary>How much sound is kept waiting in the output: enough to ride out a slow frame, little enough to feel immediate.</summary>
    public const double QueueSeconds = 0.07;

    private const int BlockFrames = 512;

    private readonly List<AudioSource> _sources = [];
    private readonly float[] _block = new float[BlockFrames * 2];

    public static Mixer Current => ProcessState.Get<Mixer>();

    public void Add(AudioSource source) => _sources.Add(source);

    public void Remove(AudioSource source) => _sources.Remove(source);

    public void Pump(IAudioOutput output)
    {
        var rate = output.SampleRate;
        if (rate <= 0)
        {
            return;
        }

        // At 48000 frames a second the target is 3360, so with 3000 still queued this pump mixes
        // 360.
        var wanted = (int)(rate * QueueSeconds) - output.QueuedFrames;
        if (wanted <= 0)
        {
            return;
        }

        for (var done = 0; done < wanted;)
        {
            var frames = Math.Min(wanted - done, BlockFrames);
            var block = _block.AsSpan(0, frames * 2);
            block.Clear();
            // The fractions place the block within the whole pump, so one volume slope spans its
            // blocks: of 1000 frames, the first block covers 0 to 0.512 and the second 0.512 to 1.
            MixSources(block, rate, (float)done / wanted, (float)(done + frames) / wanted);
            foreach (ref var sample in block)
            {
                sample = Math.Clamp(sample, -1f, 1f);
            }

            output.Queue(block);
            done += frames;
        }

        foreach (var source in _sources)
        {
            source.EndPump();
        }
    }

    private void MixSources(Span<float> block, int rate, float start, float end)
    {
        // Kept sources move down over dropped ones in the same pass, which preserves their order;
        // kept never exceeds i, so no unread entry is overwritten.
        var kept = 0;
        for (var i = 0; i < _sources.Count; i++)
        {
            var source = _sources[i];
            bool goesOn;
            try
            {
                goesOn = source.MixInto(block, rate, start, end);
            }
            catch (Exception exception)
            {
                source.Fail(exception);
                goesOn = false;
            }

            if (goesOn)
            {
                _sources[kept++] = source;
            }
        }

        _sources.RemoveRange(kept, _sources.Count - kept);
    }
}
