/*
 * Checks how the footer's menu, hint and share buttons share the pause of play with running
 * sequences and with the player's steps. Pauses are counted, so the menu's own hold must survive a
 * pause and release made under it, and its closing must give back exactly one. Opening goes
 * through taps on the real widgets or a button's Click, and the tests step frames until the panel
 * is up, since it does not open within the call.
 */
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class MenuSequenceTests : IDisposable
{
    private readonly PlayConductor _play = new();

    public void Dispose() => _play.Dispose();

    private Widget MenuButton => (Widget)_play.UI.Footer._menuBtn!.Node;

    [Fact]
    public void The_menu_holds_play_while_it_is_open_and_its_closing_resumes_play_once()
    {
        _play.App.TapOn(MenuButton);
        // The panel may still be null or inactive just after the tap, so both are checked along
        // with the footer.
        _play.App.StepUntil(() => _play.UI._menu!.Panel is { } panel && panel.Node.ActiveSelf && _play.UI.IsFooterOpen);
        Assert.Equal(State.Pause, _play.State);

        // A sequence that starts and ends under the open menu leaves play held by the menu.
        _play.Model.Pause();
        _play.Model.UnPause();
        Assert.Equal(State.Pause, _play.State);

        var close = (Widget)_play.UI._menu!.Panel!._closeBtn.Node;
        _play.App.StepUntil(() => EventSystem.IsReachable(close));
        _play.App.TapOn(close);
        _play.App.StepUntil(() => !_play.UI.IsFooterOpen);
        Assert.Equal((State.Play, 0), (_play.State, _play.Model.Status.Holds));

        // The next sequence's pause is not used up by the closing.
        _play.Model.Pause();
        Assert.Equal(State.Pause, _play.State);
    }

    [Fact]
    public void The_menu_does_not_open_while_a_sequence_holds_play()
    {
        _play.Place(5.5f, 4.5f, Direction.Right);
        _play.Tap();
        // The crate's message now waits for input and holds play, so the tap on the menu button
        // must have no effect.
        _play.WaitForPage();
        _play.App.TapOn(MenuButton);
        _play.App.Step(10);

        Assert.False(_play.UI.IsFooterOpen);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("hint")]
    [InlineData("share")]
    public void A_footer_press_during_a_step_opens_its_flow_once_the_player_stands_on_the_next_cell(string button)
    {
        var openedAt = new List<(bool IsMoving, Vector3 At, State State)>();
        // Used for both hint and share: it notes the player and the state at the moment the flow
        // starts, then ends after one frame.
        Routine Open()
        {
            openedAt.Add((_play.Player.IsMoving, _play.Player.Position, _play.State));
            yield return null;
        }

        _play.UI.OnHint = Open;
        _play.UI.OnShare = _ => Open();
        _play.Place(2.5f, 2.5f, Direction.Right);
        PlayField.Press(Key.Right);
        _play.App.Step(3);
        PlayField.Release(Key.Right);
        Assert.True(_play.Player.IsMoving);

        var footer = _play.UI.Footer;
        (button switch { "menu" => footer.MenuBtn, "hint" => footer.HintBtn, _ => footer.ShareBtn }).Btn.Click();
        // A frame after the click the player is still between cells: nothing has opened and play
        // is not paused, so the press has to be kept until the step is done.
        _play.App.Step();
        Assert.Equal((State.Play, 0), (_play.State, openedAt.Count));

        if (button == "menu")
        {
            _play.App.StepUntil(() => _play.UI._menu!.Panel is { } panel && panel.Node.ActiveSelf);
            // The menu has no callback here as hint and share do, so its values are read once the
            // panel is active.
            openedAt.Add((_play.Player.IsMoving, _play.Player.Position, _play.State));
        }
        else
        {
            _play.App.StepUntil(() => openedAt.Count > 0);
        }

        // The list must hold a single entry: the player at rest on the next cell, from 2.5 to 3.5,
        // with play already paused.
        Assert.Equal([(false, new Vector3(3.5f, 2.5f, 0), State.Pause)], openedAt);
    }
}
