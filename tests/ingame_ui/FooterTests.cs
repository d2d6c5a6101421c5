/*
 * Covers the footer bar of the play screen: when it is visible, and how its buttons hold and
 * resume the play. The constructor hands the UI a hint routine, sets the model playing and forces
 * the footer on, so each test starts with usable buttons. A button press pauses the model, runs
 * its handler and then sets the model playing again.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class FooterTests : IDisposable
{
    private readonly InGameScreen _screen = new();
    /// <summary>
    /// Counts hint runs, not presses, so a press that starts nothing leaves it unchanged.
    /// </summary>
    private int _hints;

    public FooterTests()
    {
        _screen.UI.OnHint = Hint;
        _screen.Model.Play();
        _screen.UI.SetFoceFooterInput(true);
    }

    private FooterUI Footer => _screen.UI.Footer;

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void The_bar_follows_the_play_models_footer_flag()
    {
        Assert.True(Footer._footer.Node.ActiveSelf);
        _screen.Model.SetFooterInput(true, isForce: false);
        Assert.True(Footer._footer.Node.ActiveSelf);

        _screen.Model.Pause();
        // An unforced request is turned down while the play is paused and hides the bar; the
        // forced one below shows it regardless of the state.
        _screen.Model.SetFooterInput(true, isForce: false);
        Assert.False(Footer._footer.Node.ActiveSelf);
        _screen.UI.SetFoceFooterInput(true);
        Assert.True(Footer._footer.Node.ActiveSelf);
        // Compared with the service's answer because the badge depends on whether a share reward
        // can still be had.
        Assert.Equal(ShareService.I.CanGetReward(ShareType.Ingame), Footer._shareBadge!.ActiveSelf);
    }

    [Fact]
    public void The_hint_holds_the_play_while_it_runs_and_resumes_it_after()
    {
        _screen.App.TakePicture("ingame_ui/footer.png");
        Footer.HintBtn.Btn.Click();
        _screen.App.Step();
        Assert.Equal(1, _hints);
        Assert.True(_screen.Model.Status.IsState(State.Pause));
        Assert.True(_screen.UI.IsFooterOpen);

        // A second press while the hint is open starts nothing.
        Footer.HintBtn.Btn.Click();
        _screen.App.Step();
        Assert.Equal(1, _hints);

        // The hint lasts half a second, so a full second covers its end and the return to playing.
        _screen.App.StepSeconds(1);
        Assert.True(_screen.Model.Status.IsPlaying);
        Assert.False(_screen.UI.IsFooterOpen);
    }

    [Fact]
    public void A_footer_button_does_nothing_while_the_play_is_held()
    {
        // The pause comes from the test, not from a button, so the presses must neither run a
        // handler nor lift it.
        _screen.Model.Pause();
        Footer.HintBtn.Btn.Click();
        Footer.ShareBtn.Btn.Click();
        _screen.App.Step(2);
        Assert.Equal(0, _hints);
        Assert.True(_screen.Model.Status.IsState(State.Pause));
    }

    [Fact]
    public void A_share_without_its_handler_holds_the_play_for_a_frame()
    {
        Footer.ShareBtn.Btn.Click();
        // The pause is set within the click itself, before any frame is stepped.
        Assert.True(_screen.Model.Status.IsState(State.Pause));
        _screen.App.Step(2);
        Assert.True(_screen.Model.Status.IsPlaying);
    }

    [Fact]
    public void The_hint_button_dims_once_and_wakes_once()
    {
        var label = Footer.HintBtn.Text!;
        Footer.SetHintBtn(false);
        // Repeated on purpose: a second call must leave the label at the disabled alpha and not
        // dim it further.
        Footer.SetHintBtn(false);
        Assert.Equal(InGameSizes.LabelAlphaDisabled, label.Color.A);
        Assert.False(Footer.HintBtn.Btn.Interactable);
        Footer.SetHintBtn(true);
        Assert.Equal(InGameSizes.LabelAlphaEnabled, label.Color.A);
        Assert.True(Footer.HintBtn.IsInput);
    }

    /// <summary>
    /// The body runs only when the routine is advanced, so the count rises when the hint starts,
    /// not when the routine is created.
    /// </summary>
    private Routine Hint()
    {
        _hints++;
        yield return Wait.Seconds(0.5f);
    }
}
