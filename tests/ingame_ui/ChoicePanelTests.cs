/*
 * Exercises the choice panel from prompt to result. InGameScreen puts choices and texts into the
 * master caches, Open starts the panel as a routine, and the test steps frames until the buttons
 * are up and their tween has ended. An answer is then given by a screen tap or a direct click, and
 * the routine must run to its end.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class ChoicePanelTests : IDisposable
{
    private readonly InGameScreen _screen = new();

    private SelectPanelView Choice => _screen.UI._selectPanelView;

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void The_message_comes_first_and_the_tapped_answer_is_the_one_reported()
    {
        _screen.Text(1, "どうする？");
        var answers = _screen.Choice(5, 1, warning: false, "扉を開ける", "引き返す");
        // Gives the second answer a text of its own, which the message panel plays once that
        // answer is picked.
        answers[1].ResultTextId = 2;
        _screen.Text(2, "来た道を戻った。");
        var choosing = _screen.Open(PanelType.Select, 1, 5);
        _screen.UntilPageWaits(_screen.Model.MsgPanel);
        // The prompt is still waiting for its tap, so no button may show yet.
        Assert.False(Choice.Node.ActiveSelf);
        _screen.Tap();

        // Showing the node is not enough: the buttons are used only after the opening tween is
        // over.
        _screen.App.StepUntil(() => Choice.Node.ActiveSelf && !_screen.Model.SelectPanel.IsTween);
        // The view has four buttons for two answers; the spare ones are switched off.
        Assert.Equal([true, true, false, false], Choice.Buttons.Select(button => button.Node.ActiveSelf));
        Assert.Equal("引き返す", Choice.Buttons[1].Text!.Text);
        _screen.App.TakePicture("ingame_ui/choice.png");
        // Taps the button's place on the screen, so hit testing is covered too, which a direct
        // Click would pass over.
        _screen.App.Tap(Centre(Choice.Buttons[1]));

        // The answer's own result follows in the message panel.
        _screen.UntilPageWaits(_screen.Model.MsgPanel);
        Assert.Equal("来た道を戻った。", _screen.MsgText.Text);
        // The value is the zero-based position of the button, so the second answer reports 1.
        Assert.Equal(1, _screen.Model.SelectPanel.SelectVal);
        _screen.Tap();
        _screen.App.StepUntil(() => !choosing.IsRunning, within: 30);
    }

    [Fact]
    public void A_button_counts_once_and_buttons_without_an_answer_cannot_be_tapped()
    {
        // Prompt text 0 means no prompt, so the buttons come up without a message to tap away
        // first.
        _screen.Choice(5, 0, warning: true, "はい", "いいえ");
        var choosing = _screen.Open(PanelType.Select, 0, 5);
        _screen.App.StepUntil(() => Choice.Node.ActiveSelf && !_screen.Model.SelectPanel.IsTween);
        Assert.True(Choice.WarningMark!.ActiveSelf);
        var picked = new List<int>();
        Choice.OnSelect.Subscribe(picked.Add);

        Choice.Buttons[0].Btn.Click();
        _screen.App.Step(2);
        // The first click has already been taken, so neither this one nor the one on an unused
        // button may add to the list.
        Choice.Buttons[0].Btn.Click();
        Choice.Buttons[3].Btn.Click();
        Assert.Equal([0], picked);
        _screen.App.StepUntil(() => !choosing.IsRunning, within: 30);
    }

    [Fact]
    public void The_warning_mark_follows_each_choice()
    {
        _screen.Choice(5, 0, warning: true, "はい");
        _screen.Choice(6, 0, warning: false, "はい");
        // Both choices run on the same view, so a mark left on by the first would show up in the
        // second.
        foreach (var (id, warns) in new[] { (5, true), (6, false) })
        {
            var choosing = _screen.Open(PanelType.Select, 0, id);
            _screen.App.StepUntil(() => Choice.Node.ActiveSelf && !_screen.Model.SelectPanel.IsTween);
            Assert.Equal(warns, Choice.WarningMark!.ActiveSelf);
            Choice.Buttons[0].Btn.Click();
            _screen.App.StepUntil(() => !choosing.IsRunning, within: 30);
        }
    }

    [Fact]
    public void A_choice_that_does_not_exist_is_passed_by_without_holding_the_play()
    {
        // No choice 77 was added. The routine must still end, since a script waiting on it would
        // otherwise hang, and the log names the id.
        var choosing = _screen.Open(PanelType.Select, 0, 77);
        _screen.App.StepUntil(() => !choosing.IsRunning, within: 30);
        Assert.False(Choice.Node.ActiveSelf);
        Assert.Contains(_screen.App.LogLines, line => line.Contains("77", StringComparison.Ordinal));
    }

    private static Vector2 Centre(BaseButton button) => ((Widget)button.Node).WorldRect.Center;
}
