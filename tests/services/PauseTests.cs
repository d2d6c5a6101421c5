/*
 * Checks what sending the app to the background does to game time and to the loading indicator.
 * The constructor only initialises the game; a test that needs the pause handling runs GM.Boot
 * itself.
 */
namespace Vorlane.Tests;

public sealed class PauseTests : IDisposable
{
    private readonly TestApp _app = new(TestApp.ServedFrom(BuiltContent.Folder));

    public PauseTests()
    {
        NQGlobalUI.Create();
        _app.Spawn(new GM());
        _app.Run(GM.Init());
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Before_the_boot_a_pause_changes_nothing()
    {
        GameTimeService.I.Init();
        _app.Clock.Advance(TimeSpan.FromSeconds(10));

        App.SetPaused(true);
        _app.Clock.Advance(TimeSpan.FromSeconds(50));

        // 10 + 50 seconds: before the boot the clock keeps counting through a pause.
        Assert.Equal(60, GameTimeService.I.GetTime());
        Assert.False(NQGlobalUI.I.Loading.IsShow);
    }

    [Fact]
    public void After_the_boot_the_background_is_left_out_and_a_return_keeps_a_loading_indicator_that_was_up()
    {
        _app.Run(GM.Boot(() => Assert.Fail("A master download failed.")), within: 1200);
        var before = GameTimeService.I.GetTime();

        App.SetPaused(true);
        _app.Clock.Advance(TimeSpan.FromMinutes(5));
        NQGlobalUI.I.Loading.Show();
        App.SetPaused(false);
        _app.Step(10);

        // The 300 seconds in the background are left out; the margin of one second covers the
        // steps run after the return.
        Assert.InRange(GameTimeService.I.GetTime() - before, 0, 1);
        Assert.True(NQGlobalUI.I.Loading.IsShow);

        NQGlobalUI.I.Loading.Hide();
        App.SetPaused(true);
        App.SetPaused(false);
        // The return shows the indicator by itself and takes it down within ten steps. One that
        // was already up before the return stays, as checked above.
        Assert.True(NQGlobalUI.I.Loading.IsShow);
        _app.Step(10);
        Assert.False(NQGlobalUI.I.Loading.IsShow);
    }
}
