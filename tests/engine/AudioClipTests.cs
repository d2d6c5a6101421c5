/*
 * Checks that WAV and Ogg Vorbis bytes become clips with the right shape and sound, and that
 * unusable bytes are refused with a reason. Sound is judged by ear, so to speak: a clip is played
 * through an AudioSource, the mixer is pumped into an AudioCapture, and the captured samples are
 * compared with the expected ones. The capture runs at the clip's own rate, so that resampling
 * does not blur the comparison.
 */
namespace Vorlane.Tests;

public sealed class AudioClipTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The step is the size of one integer level, 1 / (2^(bits − 1) − 1), and 0 for floats, which
    /// are stored unrounded.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 16, false, 1.0 / 32767)]
    [InlineData(2, 1, 16, false, 1.0 / 32767)]
    [InlineData(2, 1, 24, false, 1.0 / 8388607)]
    [InlineData(1, 3, 32, false, 0)]
    [InlineData(2, 1, 16, true, 1.0 / 32767)]
    [InlineData(1, 3, 32, true, 0)]
    public void A_wav_file_reads_as_its_samples(int channels, int format, int bits, bool extensible, double step)
    {
        // Eight values make eight mono frames or four stereo ones; they include −1, the lowest
        // value allowed.
        float[] samples = [0, 0.5f, -0.5f, 0.25f, -1, 0.999f, 0.125f, -0.75f];

        var clip = AudioClip.FromWav(AudioFixtures.Wav(channels, 32000, format, bits, samples, extensible), "blip");

        Assert.Equal((channels, 32000, samples.Length / channels), (clip.Channels, clip.SampleRate, (int)clip.Frames));
        var source = _app.Spawn(new AudioSource { Clip = clip });
        source.Play();
        var output = new AudioCapture(32000);
        Audio.Pump(output);
        for (var frame = 0; frame < clip.Frames; frame++)
        {
            var left = samples[frame * channels];
            // For mono this is the same sample as the left one, since a mono clip must be heard on
            // both sides; for stereo it is the one after it.
            var right = samples[frame * channels + channels - 1];
            Assert.Equal(left, output.Left(frame), 2 * step + 1e-7);
            Assert.Equal(right, output.Right(frame), 2 * step + 1e-7);
        }
    }

    [Theory]
    [InlineData("8-bit", "format 1 at 8 bits")]
    [InlineData("3 channels", "3 channels")]
    [InlineData("not riff", "not a WAV file")]
    [InlineData("no data", "no samples")]
    public void A_wav_file_that_cannot_be_played_is_refused_with_its_reason(string fault, string reason)
    {
        // The last case has a format chunk but no data chunk, and must be reported as lacking
        // samples even though its format fields are all zero.
        var wav = fault switch
        {
            "8-bit" => AudioFixtures.Wav(1, 8000, 1, 8, [0, 0.5f]),
            "3 channels" => AudioFixtures.Wav(3, 8000, 1, 16, [0, 0.5f, 0]),
            "not riff" => "RIFX\0\0\0\0WAVE"u8.ToArray(),
            _ => AudioFixtures.Riff("WAVE", AudioFixtures.Chunk("fmt ", new byte[16])),
        };

        var error = Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(wav, "bad"));
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void An_ogg_file_decodes_to_its_tone_on_the_left_and_silence_on_the_right()
    {
        // One second at 22050 Hz: a 441 Hz sine at half scale on the left, nothing on the right.
        var clip = AudioClip.FromOgg(File.ReadAllBytes(AudioFixtures.Tone), "tone");

        // The stream argument is left out here, and a clip of one second is then decoded whole.
        Assert.False(clip.IsStreamed);
        Assert.Equal((2, 22050, 22050L), (clip.Channels, clip.SampleRate, clip.Frames));
        var output = PlayThrough(clip, loop: false, frames: 22050);
        var tone = AudioFixtures.Sine(441, 22050, 22050);
        var worst = 0.0;
        for (var i = 0; i < 22050; i++)
        {
            worst = Math.Max(worst, Math.Abs(output.Left(i) - tone[i]));
            Assert.InRange(output.Right(i), -0.02f, 0.02f);
        }

        // Vorbis is lossy, so some error is allowed, yet the limit still catches a shift: one
        // frame of delay alone would make a gap of about 0.063 on this tone.
        Assert.InRange(worst, 0, 0.05);
    }

    [Fact]
    public void A_streamed_ogg_loops_sample_for_sample_like_the_decoded_one()
    {
        var ogg = File.ReadAllBytes(AudioFixtures.Tone);
        var decoded = AudioClip.FromOgg(ogg, "tone", stream: false);
        var streamed = AudioClip.FromOgg(ogg, "tone", stream: true);
        Assert.True(streamed.IsStreamed);

        // Past two turns of the loop: a sample lost at a turn would shift everything after it.
        var expected = PlayThrough(decoded, loop: true, frames: 50000).Samples.ToArray();
        // Both runs pump the same number of times at the same rate, so the captures have equal
        // length and can be compared index by index.
        var heard = PlayThrough(streamed, loop: true, frames: 50000).Samples.ToArray();

        Assert.Equal(expected.Length, heard.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.True(Math.Abs(expected[i] - heard[i]) < 1e-6, $"sample {i}: {heard[i]} instead of {expected[i]}");
        }
    }

    [Fact]
    public void A_file_that_is_not_ogg_vorbis_is_refused()
    {
        // The bytes begin with the genuine Ogg page mark, so checking those four letters is not
        // enough to accept a file.
        var error = Assert.Throws<InvalidDataException>(() => AudioClip.FromOgg("OggS but not really"u8.ToArray(), "bad"));
        Assert.Contains("Ogg Vorbis", error.Message);
    }

    private AudioCapture PlayThrough(AudioClip clip, bool loop, int frames)
    {
        var output = new AudioCapture(clip.SampleRate);
        var source = _app.Spawn(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        // Pumps are whole, so the capture may hold more frames than asked for.
        output.PumpUntil(frames);
        // The mixer adds up all playing sources, so a looping one left running would be heard in
        // the next capture of the same test.
        source.Stop();
        return output;
    }
}
