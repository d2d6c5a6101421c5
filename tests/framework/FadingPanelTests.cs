/*
 * Follows a panel through fading in and out, and through shows and hides that overlap. The fixture
 * puts one view with a canvas group on the text panel layer, and most tests join it to the shared
 * model. A show or hide is begun with Start when the test looks into the middle of a fade, and
 * with Run when it needs the end. Results are read from the model's Visible and IsTween, the
 * node's ActiveSelf and the group's alpha.
 */
using MVVM;
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class FadingPanelTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Model _model = new();
    private readonly View _view = new();
    private readonly CanvasGroup _group = new();

    public FadingPanelTests() => Layer(UiLayers.TextPanels, new Widget("Panel").With(_group, _view));

    public void Dispose() => _app.Dispose();

    private Node Panel => _view.Node;

    [Fact]
    public void A_new_view_model_hides_its_panel_and_gives_the_view_the_fade_time()
    {
        _model.Duration.Value = 0.08f;

        // The fade time was set before this line and changes again below. The view must take over
        // the present value as well as later ones.
        _ = new VM<View, Model>(_view, _model);

        Assert.Equal((false, 0f, 0.08f), (Panel.ActiveSelf, _group.Alpha, _view.Duration));
        _model.Duration.Value = 0.3f;
        Assert.Equal(0.3f, _view.Duration);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.3f)]
    public void A_show_fades_the_panel_in_over_the_model_s_time_and_counts_it_visible_from_the_start(float duration)
    {
        var vm = new VM<View, Model>(_view, _model);
        _model.Duration.Value = duration;

        var showing = _app.Start(vm.Show(false));

        // Visible turns true in the frame the fade begins, while alpha is still 0, so it cannot be
        // read as "fully shown".
        Assert.Equal((true, true, true, 0f), (_model.Visible.Value, _model.IsTween, Panel.ActiveSelf, _group.Alpha));
        _app.Step((int)Frame.CountFor(duration / 2));
        Assert.InRange(_group.Alpha, 0.1f, 0.9f);
        var frames = _app.StepUntil(() => !showing.IsRunning);
        // The second half of the fade may take one frame more than its exact count, for the
        // routine to notice that it has ended.
        Assert.InRange(frames, Frame.CountFor(duration / 2), Frame.CountFor(duration / 2) + 1);
        Assert.Equal((true, false, 1f), (_model.Visible.Value, _model.IsTween, _group.Alpha));
    }

    [Fact]
    public void A_hide_fades_the_panel_out_and_only_then_turns_it_off()
    {
        var vm = Shown();

        var hiding = _app.Start(vm.Hide(false));
        _app.Step(18);

        // During the fade out the panel still counts as visible and stays active; both change when
        // the fade is over.
        Assert.Equal((true, true, true), (_model.Visible.Value, _model.IsTween, Panel.ActiveSelf));
        Assert.InRange(_group.Alpha, 0.1f, 0.9f);
        _app.StepUntil(() => !hiding.IsRunning);
        Assert.Equal((false, false, false, 0f), (_model.Visible.Value, _model.IsTween, Panel.ActiveSelf, _group.Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Showing_a_shown_panel_or_hiding_a_hidden_one_changes_nothing(bool force)
    {
        var vm = new VM<View, Model>(_view, _model);
        Assert.Equal(0, _app.Run(vm.Hide(force)));
        Assert.False(Panel.ActiveSelf);

        _app.Run(vm.Show(false));
        // The odd alpha serves as a marker: a show that did any work would put it back to 1.
        _group.Alpha = 0.9f;

        Assert.Equal(0, _app.Run(vm.Show(force)));
        Assert.Equal(0.9f, _group.Alpha);
    }

    [Fact]
    public void A_hide_asked_for_during_the_show_fade_is_dropped_and_the_panel_ends_shown()
    {
        var vm = new VM<View, Model>(_view, _model);
        var showing = _app.Start(vm.Show(false));
        _app.Step(10);

        // The hide returns without waiting and is not kept for later: the show goes on to its end
        // and the panel stays.
        Assert.Equal(0, _app.Run(vm.Hide(false)));
        _app.StepUntil(() => !showing.IsRunning);

        Assert.Equal((true, false, true, 1f), (_model.Visible.Value, _model.IsTween, Panel.ActiveSelf, _group.Alpha));
    }

    [Fact]
    public void A_forced_hide_during_the_show_fade_hides_at_once_and_the_fade_no_longer_touches_the_panel()
    {
        var vm = new VM<View, Model>(_view, _model);
        var showing = _app.Start(vm.Show(false));
        _app.Step(10);

        // Force is what gets a hide past a running fade; the unforced one in the test above is
        // dropped.
        _app.Run(vm.Hide(true));

        Assert.Equal((false, false, 0f), (_model.Visible.Value, Panel.ActiveSelf, _group.Alpha));
        // The interrupted show has to end within two frames and clear IsTween, or the model would
        // still claim a fade.
        _app.StepUntil(() => !showing.IsRunning, within: 2);
        Assert.False(_model.IsTween);

        // Shown again at once, the panel stays opaque rather than following the fade that was cut short.
        _app.Run(vm.Show(true));
        // Five frames leave room for a leftover fade to write its alpha, which would show as a
        // value below 1.
        _app.Step(5);
        Assert.Equal((true, 1f), (Panel.ActiveSelf, _group.Alpha));
    }

    [Fact]
    public void A_forced_show_while_hidden_skips_the_fade()
    {
        var vm = new VM<View, Model>(_view, _model);

        Assert.Equal(0, _app.Run(vm.Show(true)));

        Assert.Equal((true, false, true, 1f), (_model.Visible.Value, _model.IsTween, Panel.ActiveSelf, _group.Alpha));
    }

    [Fact]
    public void A_view_without_a_canvas_group_still_turns_on_and_off()
    {
        var view = new View();
        Layer(UiLayers.TextPanels, new Widget("Bare").With(view));
        var vm = new VM<View, Model>(view, new Model());
        Assert.False(view.Node.ActiveSelf);

        // Without a group there is no alpha to fade, so even an unforced show ends at once and
        // just switches the node.
        Assert.Equal(0, _app.Run(vm.Show(false)));
        Assert.True(view.Node.ActiveSelf);

        _app.Run(vm.Hide(false));
        Assert.False(view.Node.ActiveSelf);
    }

    private VM<View, Model> Shown()
    {
        var vm = new VM<View, Model>(_view, _model);
        _app.Run(vm.Show(false));
        return vm;
    }
}
