/*
 * Checks that an audio output opens and takes samples.
 */
using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

public sealed class SoundOutputTests
{
    [Fact]
    public void Sound_is_taken_even_where_there_is_no_sound_device()
    {
        using var output = SdlAudioOutput.Open(out _);

        // Two floats make a frame, so this queues one second, 48,000 frames.
        output.Queue(new float[output.SampleRate * 2]);

        Assert.Equal(48_000, output.SampleRate);
        Assert.InRange(output.QueuedFrames, 1, output.SampleRate);
        Assert.NotEmpty(output.Driver);
    }
}
