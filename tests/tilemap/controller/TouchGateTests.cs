/*
 * Feeds touches by hand into the controller's gate and checks which get through as the app's clock
 * is stepped.
 */
using TileMapGame;

namespace Vorlane.Tests;

public sealed class TouchGateTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Touches_within_a_second_of_one_let_through_are_dropped_on_the_game_clock()
    {
        var touches = new Subject<int>();
        var passed = new List<int>();
        using var gate = TileMapGameController.Gated(touches).Subscribe(passed.Add);

        // Touches at 0, 0.5, 1.2, 1.5 and 2.3 seconds.
        touches.OnNext(1);
        _app.StepSeconds(0.5f);
        touches.OnNext(2);
        _app.StepSeconds(0.7f);
        // This is only 0.7 seconds after touch 2, but 1.2 after touch 1: a dropped touch does not
        // restart the second.
        touches.OnNext(3);
        _app.StepSeconds(0.3f);
        touches.OnNext(4);
        _app.StepSeconds(0.8f);
        touches.OnNext(5);

        Assert.Equal([1, 3, 5], passed);
    }
}
