namespace Vorlane.Engine;

/// <summary>One source's way through a clip: stereo frames in order, round to the start again when looping.</summary>
internal abstract class ClipReader(AudioClip clip) : IDisposable
{
    public AudioClip Clip => clip;

    /// <summary>The frame of the clip that the next read begins with.</summary>
    public long Position { get; protected set; }

    /// <summary>Fills interleaved stereo frames; answers fewer than asked only at the end of a clip that does not loop.</summary>
    public abstract int Read(Span<float> stereo, bool loop);

    /// <summary>Goes back to the first frame.</summary>
    public abstract void Restart();

    public virtual void Dispose()
    {
    }
}
