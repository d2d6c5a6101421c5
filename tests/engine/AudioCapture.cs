namespace Vorlane.Tests;

/// <summary>A sound output that plays everything queued at once, keeping what it was given.</summary>
public sealed class AudioCapture(int sampleRate = 44100) : IAudioOutput
{
    private float[] _samples = new float[1 << 20];

    public int SampleRate { get; set; } = sampleRate;

    public int QueuedFrames { get; set; }

    /// <summary>Counts the samples without keeping them, so that queuing allocates nothing however long it runs.</summary>
    public bool Discards { get; set; }

    public int Count { get; private set; }

    public ReadOnlySpan<float> Samples => _samples.AsSpan(0, Count);

    public float Left(int frame) => _samples[frame * 2];

    public float Right(int frame) => _samples[frame * 2 + 1];

    public void Queue(ReadOnlySpan<float> samples)
    {
        if (!Discards)
        {
            if (Count + samples.Length > _samples.Length)
            {
                Array.Resize(ref _samples, Math.Max(_samples.Length * 2, Count + samples.Length));
            }

            samples.CopyTo(_samples.AsSpan(Count));
        }

        Count += samples.Length;
    }

    /// <summary>Pumps until at least that many frames have been queued in all.</summary>
    public void PumpUntil(int frames)
    {
        while (Count / 2 < frames)
        {
            Audio.Pump(this);
        }
    }

    public void Clear() => Count = 0;
}
