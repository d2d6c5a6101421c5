/*
 * Opens the options screen from home, changes its sliders and switches, and compares three places:
 * the widgets, the volumes the audio channels play at, and the stored options. A slider's value
 * reaches the channels once it has rested for two frames, and the store only when the screen is
 * left or the game quits; a switch is stored as soon as it is tapped. Restart followed by GoHome
 * begins another run on the same data, which shows what was really kept.
 */
using NQ.Home;

namespace Vorlane.Tests;

/// <summary>The options screen, reached from home: volumes, switches, pages, and what is kept after the game quits.</summary>
public sealed class OptionSceneTests : IDisposable
{
    private readonly GameHost _game = GameHost.Start();

    public OptionSceneTests() => _game.GoHome();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Found anew at each use, because a restart or a scene change leaves an earlier presenter
    /// behind.
    /// </summary>
    private static OptionScenePresenter Options => Scenes.Find<OptionScenePresenter>()!;

    /// <summary>
    /// The ambience channel has no slider of its own and follows the music, so Bgm and Bgs are
    /// expected to be equal throughout. Effects come first here, unlike in the slider comparison of
    /// the first test.
    /// </summary>
    private static (float Se, float Bgm, float Bgs) Channels => (GA.I.SE.Volume, GA.I.BGM.Volume, GA.I.BGS.Volume);

    private static (float Se, float Bgm) Stored => (PlayerOptionService.I.SeVolume, PlayerOptionService.I.BgmVolume);

    [Fact]
    public void Opening_the_screen_shows_the_stored_options_and_plays_and_stores_nothing()
    {
        PlayerOptionService.I.SetAudioVolume(0.3f, 0.6f);
        PlayerOptionService.I.SetControllerFix(false);
        // The file's bytes are taken after the options are set and before the screen opens, so any
        // write made by opening it would show as a difference.
        var database = Path.Join(_game.App.Data.Path, "tmp.png");
        var before = File.ReadAllBytes(database);

        _game.Tap(HomeSceneLayout.OptionText);

        // The home button's own tap is over in a moment; headless, no sound plays to its end, so it is stopped here.
        GA.I.SE.Stop();
        _game.WaitUntil(() => _game.CanTap(OptionSceneLayout.HomeText));
        // Ten frames are well over the two that a slider must rest, so a volume set merely by
        // filling in the widgets would have taken effect by now.
        _game.App.Step(10);

        var options = Options;
        Assert.Equal((0.6f, 0.3f), (options._slBGM.Value, options._slSE.Value));
        Assert.Equal((true, true, false), (options._notificationTgl.IsOn, options._controllerVisibleTgl.IsOn, options._controllerFixTgl.IsOn));
        Assert.Equal((0.3f, 0.6f, 0.6f), Channels);
        Assert.False(GA.I.SE.IsPlaying());
        Assert.Equal(before, File.ReadAllBytes(database));
        _game.TakePicture("scenes/options.png");
        GlobalUiFixture.AssertTextsFit((Widget)Scenes.Current.Find("Option")!);
    }

    [Fact]
    public void A_slider_moved_every_frame_sets_its_volume_only_once_it_has_rested_two_frames()
    {
        OpenOptions();
        var (se, bgm, _) = Channels;

        // Each pass moves the slider and runs one frame, so the value never rests for two and the
        // music keeps its old volume. The last value, 0.5, has had one frame when the loop ends;
        // the single step after it is the second.
        for (var i = 1; i <= 5; i++)
        {
            Options._slBGM.Value = i / 10f;
            _game.App.Step();
            Assert.Equal(bgm, GA.I.BGM.Volume);
        }

        _game.App.Step();
        Assert.Equal((se, 0.5f, 0.5f), Channels);

        // A drag to the left end silences the music and its ambience; the effects keep theirs.
        var track = (Widget)Options._slBGM.Node;
        // The layout is brought up to date first, because the drag is worked out from the track's
        // rectangle.
        Layout.Update();
        // The drag ends 40 units beyond the track's left edge, so the value has to be held at 0
        // and not run below it.
        _game.App.Drag(track.WorldRect.Center, new Vector2(track.WorldRect.Min.X - 40, track.WorldRect.Center.Y));
        _game.App.Step(2);
        Assert.Equal((se, 0f, 0f), Channels);
        Assert.Equal(0f, Options._slBGM.Value);
    }

    /// <summary>
    /// The limit itself is still heard: 0.04 becomes 0, while 0.05 stays 0.05.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0f)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(0.8f, 0.8f)]
    public void A_volume_too_low_to_hear_becomes_silence(float moved, float heard)
    {
        OpenOptions();

        Options._slSE.Value = moved;
        Options._slBGM.Value = moved;
        _game.App.Step(2);

        Assert.Equal((heard, heard, heard), Channels);
    }

    [Theory]
    [InlineData(OptionSceneLayout.HomeText, nameof(SceneName.Home))]
    [InlineData(OptionSceneLayout.TitleText, nameof(SceneName.Boot))]
    public void Either_way_out_stores_the_volumes_which_the_next_run_of_the_game_plays_at(string exit, string scene)
    {
        OpenOptions();
        Options._slSE.Value = 0.5f;
        Options._slBGM.Value = 0.04f;
        _game.App.Step(2);
        // The channels already play at the new volumes here, but the store has not been touched;
        // only the exit writes it.
        Assert.NotEqual((0.5f, 0f), Stored);

        _game.Tap(exit);
        // The scene's name can change while the transition still plays, so its end is awaited too.
        _game.WaitUntil(() => _game.CurrentScene == scene && !NQGlobalUI.I.Interlude.IsPlaying);
        Assert.Equal((0.5f, 0f), Stored);

        _game.Restart();
        _game.GoHome();
        // The music was moved to 0.04 and is stored as 0, so it is the corrected volume that is
        // kept and not the slider's raw value.
        Assert.Equal((0.5f, 0f), Stored);
        Assert.Equal((0.5f, 0f, 0f), Channels);
    }

    [Fact]
    public void Closing_the_window_on_the_screen_keeps_the_volumes_set_there()
    {
        OpenOptions();
        Options._slSE.Value = 0.7f;
        Options._slBGM.Value = 0.3f;
        _game.App.Step(2);

        // No exit button is pressed: the run ends with the options screen still open, so quitting
        // has to store the volumes itself.
        _game.Restart();
        _game.GoHome();

        Assert.Equal((0.7f, 0.3f), Stored);
        Assert.Equal((0.7f, 0.3f, 0.3f), Channels);
    }

    [Fact]
    public void Each_switch_is_stored_as_it_is_turned_with_a_tap_sound_and_notifications_leave_the_topic_at_once()
    {
        OpenOptions();
        var options = Options;

        foreach (var toggle in new[] { options._notificationTgl, options._controllerVisibleTgl, options._controllerFixTgl })
        {
            // The previous tap's sound is stopped first; otherwise it could still be playing and
            // pass for the sound of this switch.
            GA.I.SE.Stop();
            _game.App.TapOn(toggle.Widget);
            Assert.False(toggle.IsOn);
            Assert.True(GlobalUiFixture.IsTapSounding);
        }

        Assert.Contains("Left the push topic common", _game.App.LogLines);
        Assert.Equal((false, false, false), (PlayerOptionService.I.Noti, PlayerOptionService.I.ControllerVisible, PlayerOptionService.I.ControllerFix));

        _game.Restart();
        _game.GoHome();
        Assert.Equal((false, false, false), (PlayerOptionService.I.Noti, PlayerOptionService.I.ControllerVisible, PlayerOptionService.I.ControllerFix));
        // The screen is opened again to show that the switches are set from the store and do not
        // just start out on.
        OpenOptions();
        Assert.Equal((false, false, false), (Options._notificationTgl.IsOn, Options._controllerVisibleTgl.IsOn, Options._controllerFixTgl.IsOn));
    }

    [Fact]
    public void The_page_buttons_open_the_pages_about_the_game()
    {
        OpenOptions();

        foreach (var page in new[] { OptionSceneLayout.TermsText, OptionSceneLayout.LicenceText, OptionSceneLayout.PrivacyText, OptionSceneLayout.AppAdText })
        {
            _game.Tap(page);
        }

        // The keys stand in the order of the buttons tapped above, because the opened pages are
        // compared one by one.
        string[] keys = ["terms_url", "licence_url", "policy_url", "app_ad_url_android"];
        Assert.Equal(keys.Select(static key => new Uri(WordService.GetWord(key))), _game.App.Browser.Opened);
        Assert.All(_game.App.Browser.Opened, static page => Assert.Equal("example.com", page.Host));
        Assert.Equal(nameof(SceneName.Option), _game.CurrentScene);
    }

    /// <summary>
    /// Expects home to be showing, and returns only when the options screen's own home button takes
    /// taps.
    /// </summary>
    private void OpenOptions()
    {
        _game.Tap(HomeSceneLayout.OptionText);
        _game.WaitUntil(() => _game.CanTap(OptionSceneLayout.HomeText));
    }
}
