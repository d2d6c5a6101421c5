namespace Vorlane.Engine;

/// <summary>
/// Plays one clip at a time into the mix, once or looping, at its own volume. Destroying or deactivating its object stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private Voice? _voice;
    private float _volume = 1;
    private float _heardVolume;
    private State _state;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>The clip to play. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip)
            {
                return;
            }

            Stop();
            _voice?.Dispose();
            _voice = null;
            _clip = value;
        }
    }

    /// <summary>From 0 to 1. A change is heard as a short slope rather than a step, so that fades do not crackle.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Whether the clip starts again when it ends. It can be changed while playing.</summary>
    public bool Loop { get; set; }

    /// <summary>A clip is playing and is not paused.</summary>
    public bool IsPlaying => _state == State.Playing;

    public bool IsPaused => _state == State.Paused;

    /// <summary>Seconds into the clip of what is heard next; 0 when stopped.</summary>
    public double Time => _state != State.Stopped && _voice is { } voice ? voice.Position / voice.Clip.SampleRate : 0;

    /// <summary>Plays the clip from its start, also when it was playing already.</summary>
    public void Play()
    {
        if (_clip is null)
        {
            return;
        }

        _voice ??= new Voice(_clip.OpenReader());
        _voice.Restart();
        _heardVolume = _volume;
        if (_state == State.Stopped)
        {
            Mixer.Current.Add(this);
        }

        _state = State.Playing;
    }

    /// <summary>Stops, so that the next <see cref="Play"/> starts from the beginning.</summary>
    public void Stop()
    {
        if (_state != State.Stopped)
        {
            _state = State.Stopped;
            Mixer.Current.Remove(this);
        }
    }

    /// <summary>Holds the place in a playing clip.</summary>
    public void Pause()
    {
        if (_state == State.Playing)
        {
            _state = State.Paused;
        }
    }

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public void UnPause()
    {
        if (_state == State.Paused)
        {
            _state = State.Playing;
        }
    }

    /// <summary>Adds this source's share of a block; answers false when its clip has ended and it has stopped.</summary>
    /// <param name="start">How far into this pump the block begins, from 0 to 1, for the volume's slope.</param>
    internal bool MixInto(Span<float> block, int outputRate, float start, float end)
    {
        if (_state != State.Playing)
        {
            return true;
        }

        var voice = _voice!;
        var from = float.Lerp(_heardVolume, _volume, start);
        var to = float.Lerp(_heardVolume, _volume, end);
        if (voice.MixInto(block, (double)voice.Clip.SampleRate / outputRate, from, to, Loop))
        {
            return true;
        }

        _state = State.Stopped;
        return false;
    }

    /// <summary>The volume has reached its new value by the end of the pump.</summary>
    internal void EndPump() => _heardVolume = _volume;

    /// <summary>A clip whose data fails while playing stops here, and the sound goes on without it.</summary>
    internal void Fail(Exception exception)
    {
        Log.Warn($"The sound '{_clip?.Name}' stopped: {exception.Message}");
        _state = State.Stopped;
    }

    protected override void OnActiveChanged()
    {
        if (!Node.IsActive)
        {
            Stop();
        }
    }

    protected override void OnDestroy()
    {
        Stop();
        _voice?.Dispose();
        _voice = null;
    }
}
