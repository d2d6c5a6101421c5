namespace Vorlane.Tests;

/// <summary>What the random player makes of a screen that nothing leaves, of an error, and of a way out that only a button gives.</summary>
public sealed class RandomPlayerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly HeadlessGame _game;

    public RandomPlayerTests() => _game = new HeadlessGame(_app);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_screen_that_no_input_changes_is_stuck_and_the_failure_names_the_seed_and_the_start()
    {
        var player = new RandomPlayer(_game, 5, "an empty screen") { Patience = 300 };

        var failure = Assert.Throws<RandomPlayFailure>(() => player.Play(5_000));

        Assert.Contains("from an empty screen with seed 5", failure.Message, StringComparison.Ordinal);
        Assert.Contains("stuck", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_logged_error_ends_the_play_at_once_with_its_message()
    {
        var button = Theme.PrimaryButton(out _, "壊す").With(new BaseButton());
        button.Require<BaseButton>().OnClick.Subscribe(static _ => Log.Error("the button broke"));
        WidgetPointer.Layer(UiLayers.Scene, button);

        var failure = Assert.Throws<RandomPlayFailure>(() => new RandomPlayer(_game, 5, "a broken button").Play(5_000));

        Assert.Contains("an error was logged: the button broke", failure.Message, StringComparison.Ordinal);
        _app.ExpectError("the button broke");
    }

    [Fact]
    public void Screens_that_a_button_leaves_are_rescued_not_stuck_and_the_same_seed_plays_the_same()
    {
        // The one button opens the other screen, whose button leads back; nothing else shows a change.
        foreach (var (name, other) in new[] { ("A", "B"), ("B", "A") })
        {
            Scenes.Register(name, () =>
            {
                var button = Theme.PrimaryButton(out _, "進む").With(new BaseButton());
                button.Require<BaseButton>().OnClick.Subscribe(_ => Scenes.Load(other));
                return new Widget(name).With(new UiCanvas { SortOrder = UiLayers.Scene }).Containing(button);
            });
        }

        var summaries = new List<string>();
        for (var run = 0; run < 2; run++)
        {
            Scenes.Load("A");
            _app.Step();
            // No patience: every action that shows nothing sends it looking for a way out, which the button gives.
            var player = new RandomPlayer(_game, 9, "two screens") { Patience = 1 };
            player.Play(3_000);
            Assert.Equal(["A", "B"], player.Visited);
            Assert.True(player.Rescues > 0);
            summaries.Add(player.Summary);
        }

        Assert.Equal(summaries[0], summaries[1]);
    }
}
