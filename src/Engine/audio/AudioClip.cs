namespace Vorlane.Engine;

/// <summary>
/// A sound that sources play. A short one is kept decoded; a long Ogg Vorbis one, such as music, keeps only its file and
/// is decoded while it plays, by each source on its own.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Ogg Vorbis sounds longer than this are decoded while they play rather than when they are read.</summary>
    public const double StreamAfterSeconds = 10;

    private readonly float[]? _samples;
    private readonly byte[]? _ogg;

    private AudioClip(string name, int channels, int sampleRate, long frames, float[]? samples, byte[]? ogg)
    {
        if (channels is not (1 or 2))
        {
            throw new InvalidDataException($"The sound has {channels} channels; only mono and stereo are played.");
        }

        if (sampleRate is <= 0 or > 384_000)
        {
            throw new InvalidDataException($"The sound's rate of {sampleRate} samples a second is not playable.");
        }

        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        _samples = samples;
        _ogg = ogg;
    }

    /// <summary>The file's name without folder or extension, which the audio channels compare.</summary>
    public string Name { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Sample frames a second.</summary>
    public int SampleRate { get; }

    /// <summary>The length in sample frames; for a streamed sound, as its file states it.</summary>
    public long Frames { get; }

    /// <summary>The length in seconds.</summary>
    public double Length => (double)Frames / SampleRate;

    /// <summary>Whether the sound is decoded while it plays.</summary>
    public bool IsStreamed => _ogg is not null;

    /// <summary>A sound made in memory.</summary>
    /// <param name="samples">From −1 to 1, interleaved left and right when there are two channels.</param>
    public static AudioClip FromSamples(string name, int channels, int sampleRate, float[] samples)
    {
        if (channels > 0 && samples.Length % channels != 0)
        {
            throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        }

        return new AudioClip(name, channels, sampleRate, channels > 0 ? samples.Length / channels : 0, samples, null);
    }

    /// <summary>A WAV file of 16- or 24-bit integer or 32-bit float samples.</summary>
    /// <exception cref="InvalidDataException">The file is not such a WAV file.</exception>
    public static AudioClip FromWav(ReadOnlySpan<byte> wav, string name) => WavFile.Read(wav, name);

    /// <summary>An Ogg Vorbis file.</summary>
    /// <param name="stream">Whether to decode while playing; by default, when it is longer than <see cref="StreamAfterSeconds"/>.</param>
    /// <exception cref="InvalidDataException">The file is not an Ogg Vorbis file.</exception>
    public static AudioClip FromOgg(byte[] ogg, string name, bool? stream = null)
    {
        using var reader = OggFile.Open(ogg);
        var frames = reader.TotalSamples;
        if (stream ?? frames > StreamAfterSeconds * reader.SampleRate)
        {
            return new AudioClip(name, reader.Channels, reader.SampleRate, frames, null, ogg);
        }

        var samples = OggFile.DecodeAll(reader);
        return new AudioClip(name, reader.Channels, reader.SampleRate, samples.Length / Math.Max(1, reader.Channels), samples, null);
    }

    /// <summary>Every sample from the start, interleaved; a sound that is decoded while it plays is decoded whole for it.</summary>
    /// <exception cref="InvalidDataException">The Ogg Vorbis data is damaged.</exception>
    public ReadOnlyMemory<float> ReadAll()
    {
        if (_ogg is not { } ogg)
        {
            return _samples;
        }

        using var reader = OggFile.Open(ogg);
        return OggFile.DecodeAll(reader);
    }

    internal ClipReader OpenReader() => _ogg is { } ogg ? new OggClipReader(this, ogg) : new PcmClipReader(this, _samples!);

    public override string ToString() => Name;
}
