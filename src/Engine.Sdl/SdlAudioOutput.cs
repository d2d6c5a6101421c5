using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

/// <summary>
/// Sound to the default playback device: stereo floats at 48 kHz, queued from the main thread. Where no device can be
/// opened, SDL's silent driver takes the sound at the same pace, so the game plays on without it.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int Channels = 2;
    private const int FrameBytes = Channels * sizeof(float);

    private SDL_AudioStream* _stream;

    private SdlAudioOutput(SDL_AudioStream* stream, string driver)
    {
        _stream = stream;
        Driver = driver;
    }

    public int SampleRate => 48_000;

    /// <summary>The system's sound driver, or "dummy" when there is no sound device.</summary>
    public string Driver { get; }

    public int QueuedFrames => SDL_GetAudioStreamQueued(_stream) / FrameBytes;

    /// <summary>Opens the default device, or the silent driver when that fails.</summary>
    /// <param name="whyNotReal">Why the sound is silent, or null when it plays.</param>
    public static SdlAudioOutput Open(out string? whyNotReal)
    {
        whyNotReal = null;
        if (TryOpen() is { } output)
        {
            return output;
        }

        // Over any driver that the user's environment names, which has just failed.
        whyNotReal = SDL_GetError();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return TryOpen() ?? throw SdlException.Failed("Even the silent sound driver cannot be opened");
    }

    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples)
        {
            SDL_PutAudioStreamData(_stream, (nint)data, samples.Length * sizeof(float));
        }
    }

    public void Dispose()
    {
        if (_stream != null)
        {
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private static SdlAudioOutput? TryOpen()
    {
        // A failed start undoes itself.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = 48_000 };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, 0);
        if (stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        // A device opened with its stream starts paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudioOutput(stream, SDL_GetCurrentAudioDriver() ?? "");
    }
}
