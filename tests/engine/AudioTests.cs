/*
 * Checks the mixer and AudioSource together: how much is queued, how sources are summed, scaled,
 * resampled and looped, and what playing, pausing, stopping and destroying do to the sound. Tests
 * start sources through the Play helper, call Audio.Pump by hand and read the frames that arrived
 * in the shared capture. The capture's QueuedFrames stays at whatever a test sets, normally 0, so
 * each pump delivers a full 70 ms, which is 3087 frames at 44100 Hz. Clear between pumps makes
 * frame 0 the first one of the next pump.
 */
using System.Runtime.CompilerServices;

namespace Vorlane.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Rate = 44100;

    private readonly TestApp _app = new();
    private readonly AudioCapture _output = new(Rate);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_mixer_keeps_about_70_ms_queued()
    {
        Audio.Pump(_output);
        // Count is in samples, two to a frame, hence the doubling.
        Assert.Equal((int)(Rate * 0.07) * 2, _output.Count);

        _output.Clear();
        // With 2205 frames (50 ms) still waiting, only the missing 882 are added.
        _output.QueuedFrames = Rate / 20;
        Audio.Pump(_output);
        Assert.Equal(((int)(Rate * 0.07) - Rate / 20) * 2, _output.Count);

        _output.Clear();
        // A whole second waiting is more than the target, so nothing is queued.
        _output.QueuedFrames = Rate;
        Audio.Pump(_output);
        Assert.Equal(0, _output.Count);
    }

    /// <summary>
    /// The second row, for example, gives 0.25 × 0.5 + −0.5 × 1 = −0.375. In the third the sum of
    /// 1.7 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.25f, 0.5f, -0.5f, 1f, -0.375f)]
    [InlineData(0.9f, 1f, 0.8f, 1f, 1f)]
    [InlineData(-0.9f, 1f, -0.8f, 1f, -1f)]
    public void Sources_add_up_at_their_volumes_and_the_sum_is_clamped(float a, float volumeA, float b, float volumeB, float heard)
    {
        Play(AudioClip.FromSamples("a", 1, Rate, AudioFixtures.Constant(a, Rate)), volumeA);
        // One clip is mono and the other stereo, so the sum also shows that a mono clip reaches
        // both sides at full level. Two samples a frame make this one a second long as well.
        Play(AudioClip.FromSamples("b", 2, Rate, AudioFixtures.Constant(b, Rate * 2)), volumeB);

        _output.PumpUntil(1000);

        Assert.All(_output.Samples.ToArray(), sample => Assert.Equal(heard, sample, 1e-6f));
    }

    [Fact]
    public void A_volume_change_is_a_slope_across_the_pump_not_a_step()
    {
        var source = Play(AudioClip.FromSamples("hum", 1, Rate, AudioFixtures.Constant(1, Rate)), loop: true);
        // Lets the source settle at volume 1, so that the next pump has a level to slope down
        // from.
        Audio.Pump(_output);
        _output.Clear();

        source.Volume = 0;
        Audio.Pump(_output);
        var frames = _output.Count / 2;

        Assert.True(_output.Left(0) > 0.99f);
        Assert.True(_output.Left(frames - 1) < 0.01f);
        for (var i = 1; i < frames; i++)
        {
            var fall = _output.Left(i - 1) - _output.Left(i);
            // An even slope falls by 1 / frames each time. Twice that is allowed, which still
            // rules out a step, and the lower bound rules out any rise.
            Assert.InRange(fall, 0, 2.0f / frames);
        }

        _output.Clear();
        // The slope is over within one pump; from the next on the source is silent.
        Audio.Pump(_output);
        Assert.All(_output.Samples.ToArray(), sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData(44100, 44100, 1e-6)]
    [InlineData(22050, 48000, 2e-3)]
    [InlineData(48000, 44100, 2e-3)]
    public void A_looping_sine_of_whole_periods_runs_on_without_a_seam(int clipRate, int outputRate, double tolerance)
    {
        // Three periods of a 441 Hz tone at whichever rate the clip has.
        var frequency = clipRate / 100.0;
        // A period is 100 clip frames, so 300 frames hold three and the end meets the start. The
        // pitch follows the clip rate: 441, 220.5 or 480 Hz.
        var clip = AudioClip.FromSamples("tone", 1, clipRate, AudioFixtures.Sine(frequency, clipRate, 300));
        _output.SampleRate = outputRate;
        Play(clip, loop: true);

        _output.PumpUntil(outputRate / 2);

        for (var i = 0; i < outputRate / 2; i++)
        {
            // The expected wave never restarts, so a frame lost or doubled at a turn would show as
            // a growing shift. At 22050 to 48000 Hz one turn lasts about 653.06 output frames, so
            // the fraction has to be carried over each turn.
            var expected = 0.5 * Math.Sin(2 * Math.PI * frequency * i / outputRate);
            Assert.True(Math.Abs(_output.Left(i) - expected) <= tolerance, $"frame {i}: {_output.Left(i)} instead of {expected}");
            Assert.Equal(_output.Left(i), _output.Right(i));
        }
    }

    [Fact]
    public void A_clip_that_ends_stops_its_source_and_the_rest_is_silence()
    {
        var source = Play(AudioClip.FromSamples("blip", 1, Rate, AudioFixtures.Constant(0.5f, 1000)));

        Audio.Pump(_output);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.Time);
        // The clip ends inside the pump: frame 999 is its last, and the rest of the 3087 frames
        // must be filled with silence.
        Assert.Equal(0.5f, _output.Left(999));
        Assert.Equal(0, _output.Left(1000));
        Assert.Equal(0, _output.Left(_output.Count / 2 - 1));
    }

    [Fact]
    public void Pausing_holds_the_place_and_unpausing_goes_on_from_it()
    {
        // Each sample of the ramp has its own value, so what is heard tells which frame of the
        // clip it came from.
        var ramp = Enumerable.Range(0, Rate).Select(i => (float)i / Rate).ToArray();
        var clip = AudioClip.FromSamples("ramp", 1, Rate, ramp);
        var source = Play(clip);
        Audio.Pump(_output);
        var before = _output.Count / 2;

        source.Pause();
        var heldAt = source.Time;
        Audio.Pump(_output);
        Audio.Pump(_output);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        Assert.Equal(heldAt, source.Time);
        // The source's time is that of the frames already mixed, 3087 / 44100 = 0.07 s.
        Assert.Equal((double)before / Rate, heldAt, 1e-9);

        source.UnPause();
        // Drops the first pump and those made during the pause, so that index 0 is the first frame
        // after unpausing.
        _output.Clear();
        Audio.Pump(_output);

        Assert.True(source.IsPlaying);
        // The comparison is exact: playback goes on with the very next frame, at full volume from
        // the start.
        Assert.Equal(ramp[before], _output.Left(0));
        Assert.Equal(ramp[before + 1], _output.Left(1));
    }

    [Fact]
    public void Play_starts_again_from_the_beginning_and_changing_the_clip_stops()
    {
        var clip = AudioClip.FromSamples("ramp", 1, Rate, Enumerable.Range(0, Rate).Select(i => (float)i / Rate).ToArray());
        var source = Play(clip);
        Audio.Pump(_output);
        Assert.True(source.Time > 0.05);

        // Calling Play on a source that is already playing rewinds it.
        source.Play();
        Assert.Equal(0, source.Time);

        source.Clip = AudioClip.FromSamples("other", 1, Rate, new float[10]);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void A_source_falls_silent_with_its_object(string how)
    {
        var source = Play(AudioClip.FromSamples("hum", 1, Rate, AudioFixtures.Constant(0.5f, Rate)), loop: true);

        if (how == "destroy")
        {
            source.Node.Destroy();
            // Destruction is given a step to take effect, while deactivation below has to silence
            // the source without one.
            _app.Step();
        }
        else
        {
            source.Node.SetActive(false);
        }

        Audio.Pump(_output);
        Assert.False(source.IsPlaying);
        Assert.All(_output.Samples.ToArray(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Pumping_allocates_nothing_once_running()
    {
        _output.SampleRate = 48000;
        // Keeps the capture's own growing buffer out of the count.
        _output.Discards = true;
        // The three sources cover resampled mono, resampled stereo at half volume, and a clip at
        // the output rate that ends within the first pump.
        Play(AudioClip.FromSamples("tone", 1, 22050, AudioFixtures.Sine(441, 22050, 2205)), loop: true);
        Play(AudioClip.FromSamples("wide", 2, 44100, AudioFixtures.Constant(0.1f, 4000)), loop: true).Volume = 0.5f;
        Play(AudioClip.FromSamples("short", 1, 48000, AudioFixtures.Constant(0.1f, 100)));
        // Warms up first, so that one-off allocations are over before counting starts.
        Pump(10);

        Assert.Equal(0, Allocations.Fewest(() => Pump(200)));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Pump(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Audio.Pump(_output);
        }
    }

    private AudioSource Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        var source = _app.Spawn(new AudioSource { Clip = clip, Volume = volume, Loop = loop });
        source.Play();
        // Makes sure the source did start, so that a later check that it has stopped means
        // something.
        Assert.True(source.IsPlaying);
        return source;
    }
}
