/*
 * Sound channels are tested here with real WAV files in a temporary folder that the app reads as
 * its own. Two clocks matter: stepping the app moves fades and their volumes, while Hear mixes
 * sound and moves a source through its clip. A test that needs both must advance both, and one
 * that advances only one can tell a fade from playback. The constructor writes the clips, starts
 * the app on that folder, adds the GA object to the scene and only then reads GA.I, through which
 * all channels are reached.
 */
namespace Vorlane.Tests;

public sealed class AudioChannelTests : IDisposable
{
    /// <summary>
    /// Samples a second for the written files and for the output alike, so mixing Rate samples
    /// moves a source one second on.
    /// </summary>
    private const int Rate = 8000;

    private readonly TempFolder _appFolder = new();
    private readonly TestApp _app;
    private readonly AudioCapture _output = new(Rate) { Discards = true };
    private readonly GA _ga;

    public AudioChannelTests()
    {
        // Channel paths leave out the root folder and the extension: "Sounds/BGM/bgm_gaya" is
        // found under BuildIn unless another load type is given. Four seconds is longer than any
        // test listens, so these clips do not run out.
        Clip("BuildIn/Sounds/BGM/bgm_gaya", seconds: 4);
        Clip("BuildIn/Sounds/BGM/bgm_outgame", seconds: 4);
        Clip("BuildIn/Sounds/SE/se_tap", seconds: 0.1f);
        Clip("AssetBundle/Sounds/BGS/bgs_horror", seconds: 4);
        _app = new TestApp(host => host with { AppFolder = _appFolder.Path });
        Scenes.Current.AddChild(GA.Build());
        _ga = GA.I;
    }

    public void Dispose()
    {
        // The app goes first, since its files lie in the folder that is deleted next.
        _app.Dispose();
        _appFolder.Dispose();
    }

    private NQAudio Bgm => _ga.BGM;

    private static AudioSource Source(NQAudio channel) => channel.Node.Require<AudioSource>();

    [Fact]
    public void Playing_the_clip_that_plays_already_answers_false_and_only_sets_its_volume()
    {
        Assert.True(Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true));
        Hear(seconds: 1);

        Assert.False(Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true, rate: 0.5f));

        Assert.InRange(Source(Bgm).Time, 0.9, 1.1);
        Assert.Equal(0.5f, Source(Bgm).Volume);
        // Only the last part of the path is compared, so another folder with the same clip name
        // still counts as playing.
        Assert.True(Bgm.IsPlaying("Some/Other/Folder/bgm_gaya"));
        Assert.False(Bgm.IsPlaying("Sounds/BGM/bgm_outgame"));
    }

    [Fact]
    public void The_first_play_after_a_fade_starts_the_clip_again_from_its_beginning()
    {
        Bgm.FadeIn("Sounds/BGM/bgm_gaya", 0.5f, isLoop: true);
        _app.StepSeconds(1);
        Hear(seconds: 1);

        // The same clip is playing, yet after a fade this call starts it over and answers true.
        // That holds for one call: the next is refused as usual and the position runs on.
        Assert.True(Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true));
        Assert.Equal(0, Source(Bgm).Time);

        Hear(seconds: 1);
        Assert.False(Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true));
        Assert.True(Source(Bgm).Time > 0.5);
    }

    [Fact]
    public void A_fade_in_raises_the_clip_from_silence_and_one_of_the_playing_clip_changes_nothing()
    {
        Bgm.Volume = 0.8f;
        // The target is volume times rate, 0.8 * 0.5 = 0.4. Half-way through the second the source
        // is near 0.2, and after 1.1 seconds it rests at 0.4.
        Bgm.FadeIn("Sounds/BGM/bgm_gaya", 1, isLoop: true, rate: 0.5f);
        Assert.Equal(0, Source(Bgm).Volume);

        _app.StepSeconds(0.5f);
        Assert.InRange(Source(Bgm).Volume, 0.05f, 0.35f);
        _app.StepSeconds(0.6f);
        Assert.Equal(0.4f, Source(Bgm).Volume, 1e-5f);

        // This sets the source to 0.8 * 0.25 = 0.2. Had the second fade in taken effect, it would
        // end at 0.8.
        Bgm.ChangeVolume(0.8f, 0.25f);
        Bgm.FadeIn("Sounds/BGM/bgm_gaya", 1, isLoop: true);
        _app.StepSeconds(1.1f);
        Assert.Equal(0.2f, Source(Bgm).Volume, 1e-5f);
        Assert.True(Source(Bgm).Loop);
    }

    [Fact]
    public void A_fade_out_lowers_the_clip_to_silence_and_then_stops_it()
    {
        Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true);

        Bgm.FadeOut(1);
        _app.StepSeconds(0.5f);
        Assert.InRange(Source(Bgm).Volume, 0.1f, 0.9f);
        Assert.True(Bgm.IsPlaying());

        // Now 1.1 seconds have passed, beyond the end of the fade. The source is left without a
        // clip, not just silent.
        _app.StepSeconds(0.6f);
        Assert.False(Bgm.IsPlaying());
        Assert.Null(Source(Bgm).Clip);
    }

    [Fact]
    public void A_cross_fade_lowers_the_old_clip_then_raises_the_new_one_from_silence()
    {
        Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true);

        // The fades run one after the other: the old clip falls during the first second, and the
        // new one rises from second 1 to 3. The checks fall at 0.5, 1.1, 2.1 and 3.2 seconds.
        Bgm.CrossFade("Sounds/BGM/bgm_outgame", outTime: 1, inTime: 2, isLoop: true);
        _app.StepSeconds(0.5f);
        Assert.True(Bgm.IsPlaying("bgm_gaya"));
        Assert.InRange(Source(Bgm).Volume, 0.1f, 0.9f);

        _app.StepSeconds(0.6f);
        Assert.True(Bgm.IsPlaying("bgm_outgame"));
        Assert.InRange(Source(Bgm).Volume, 0, 0.1f);

        _app.StepSeconds(1);
        Assert.InRange(Source(Bgm).Volume, 0.1f, 0.9f);
        _app.StepSeconds(1.1f);
        Assert.Equal(1, Source(Bgm).Volume);
        Assert.True(Source(Bgm).Loop);
    }

    [Fact]
    public void A_fade_out_that_a_cross_fade_to_the_same_clip_replaced_no_longer_stops_it()
    {
        Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true);
        Bgm.FadeOut(1);
        _app.StepSeconds(0.5f);
        Hear(seconds: 1);

        Bgm.CrossFade("Sounds/BGM/bgm_gaya", outTime: 0.2f, inTime: 0.2f, isLoop: true);
        // Two seconds go past the end of the first fade out, which would have stopped the clip at
        // 1 second, and past both 0.2 second fades. The second of sound heard before must still
        // count in the position.
        _app.StepSeconds(2);

        Assert.True(Bgm.IsPlaying("bgm_gaya"));
        Assert.Equal(1, Source(Bgm).Volume);
        Assert.True(Source(Bgm).Time > 0.5, "it came back without starting again");
    }

    [Fact]
    public void A_stop_during_a_cross_fade_keeps_the_new_clip_from_coming_in_later()
    {
        Bgm.Play("Sounds/BGM/bgm_gaya", isLoop: true);
        Bgm.CrossFade("Sounds/BGM/bgm_outgame", outTime: 1, inTime: 1, isLoop: true);
        _app.StepSeconds(0.5f);

        // The stop comes at 0.5 seconds, before the change of clips at 1 second. Stepping 3 more
        // seconds would reveal a change that was still pending.
        Bgm.Stop();
        _app.StepSeconds(3);

        Assert.False(Bgm.IsPlaying());
        Assert.Null(Source(Bgm).Clip);
    }

    [Fact]
    public void A_paused_channel_holds_its_place_and_goes_on_from_it()
    {
        Bgm.Play("Sounds/BGM/bgm_gaya");
        Hear(seconds: 1);

        Bgm.Pause();
        // Mixing goes on while the channel is paused, so an unchanged position shows that the
        // source itself is held. A paused channel does not count as playing.
        var heldAt = Source(Bgm).Time;
        Hear(seconds: 1);
        Assert.False(Bgm.IsPlaying());
        Assert.Equal(heldAt, Source(Bgm).Time);

        Bgm.UnPause();
        Hear(seconds: 0.5f);
        Assert.True(Bgm.IsPlaying("bgm_gaya"));
        Assert.InRange(Source(Bgm).Time - heldAt, 0.4, 0.6);
    }

    [Fact]
    public void Muting_silences_every_channel_and_unmuting_restores_the_stored_volumes_without_the_rate()
    {
        // The first stored volume goes to SE and Voice, the second to BGM and BGS.
        GA.StoredVolumes = () => (0.3f, 0.6f);
        foreach (var channel in new[] { _ga.SE, _ga.BGM, _ga.BGS, _ga.Voice })
        {
            // The rate of 0.5 puts each source at 0.45. After unmuting, source and channel volume
            // are equal, so SE is at 0.3 and not 0.15: the rate is dropped.
            channel.ChangeVolume(0.9f, 0.5f);
        }

        _ga.BGS.Play("Sounds/BGS/bgs_horror", isLoop: true, loadType: LoadType.AssetBundle);

        _ga.Mute();
        Assert.All(new[] { _ga.SE, _ga.BGM, _ga.BGS, _ga.Voice }, channel =>
            Assert.Equal((0f, 0f), (channel.Volume, Source(channel).Volume)));
        // Muting only turns the volume down; the clip stays in place and playing.
        Assert.True(_ga.BGS.IsPlaying("bgs_horror"));

        _ga.UnMute();
        Assert.Equal([0.3f, 0.6f, 0.6f, 0.3f], new[] { _ga.SE, _ga.BGM, _ga.BGS, _ga.Voice }.Select(channel => channel.Volume));
        Assert.Equal([0.3f, 0.6f, 0.6f, 0.3f], new[] { _ga.SE, _ga.BGM, _ga.BGS, _ga.Voice }.Select(channel => Source(channel).Volume));
    }

    [Fact]
    public void A_one_shot_takes_the_channel_once_and_a_path_without_a_clip_plays_nothing()
    {
        var se = _ga.SE;
        se.Play("Sounds/BGM/bgm_gaya", isLoop: true);

        // The one-shot replaces the looping clip and clears the loop flag, so the channel does not
        // return to the earlier clip.
        se.PlayOneShot(GlobalConst.ResourceData.SeTap, rate: 0.5f);
        Assert.True(se.IsPlaying("se_tap"));
        Assert.Equal((false, 0.5f), (Source(se).Loop, Source(se).Volume));

        // A path without a clip leaves the channel as it was. The last path has a file, but under
        // AssetBundle, and this call names no load type.
        se.PlayOneShot("Sounds/SE/none");
        Assert.True(se.IsPlaying("se_tap"));
        Assert.False(se.Play("Sounds/SE/none"));
        Assert.False(se.Play("Sounds/BGS/bgs_horror"), "it lies under another root");
    }

    /// <summary>Mixes that much sound, which is what moves a source through its clip.</summary>
    private void Hear(float seconds)
    {
        // Emptied first, so that the target below counts only newly mixed sound.
        _output.Clear();
        _output.PumpUntil((int)(Rate * seconds));
    }

    private void Clip(string path, float seconds)
    {
        // The path is relative to the app folder and has no extension. Folders are made on the
        // way, and the sound is a constant level of 0.25; 0.1 seconds gives 800 samples.
        var file = _appFolder[path + ".wav"];
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, AudioFixtures.Wav(1, Rate, 1, 16, AudioFixtures.Constant(0.25f, (int)(Rate * seconds))));
    }
}
