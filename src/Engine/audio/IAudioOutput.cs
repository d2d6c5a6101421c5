namespace Vorlane.Engine;

/// <summary>Where mixed sound goes: a sound device, or nowhere when there is none.</summary>
public interface IAudioOutput
{
    /// <summary>Sample frames per second.</summary>
    int SampleRate { get; }

    /// <summary>Stereo sample frames that have been queued and not yet played.</summary>
    int QueuedFrames { get; }

    /// <summary>Queues interleaved stereo samples from −1 to 1.</summary>
    void Queue(ReadOnlySpan<float> samples);
}
