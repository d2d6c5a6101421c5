/*
 * Checks the model's count of holds, by which several sequences or panels can keep play paused at
 * once. Pause adds a hold and UnPause drops one, and the state returns to Play only when none is
 * left. Play and Restart are tried against holds that are still open.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class PlayHoldTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    private static TileMapGameModel Playing()
    {
        var model = new TileMapGameModel(new PlayerGameSaveDataDTO { SaveId = 3, CharaId = 1 }, false);
        model.Play();
        return model;
    }

    [Fact]
    public void Play_resumes_only_when_the_last_sequence_or_panel_holding_it_lets_go()
    {
        var model = Playing();

        model.Pause();
        model.Pause();
        model.UnPause();
        Assert.Equal((State.Pause, 1), (model.Status.State.CurrentValue, model.Status.Holds));

        model.UnPause();
        // One release more than there were pauses: the count stays at 0 and does not fall to -1.
        model.UnPause();
        Assert.Equal((State.Play, 0), (model.Status.State.CurrentValue, model.Status.Holds));

        // A second release costs the next holder nothing.
        model.Pause();
        Assert.Equal(State.Pause, model.Status.State.CurrentValue);
    }

    [Fact]
    public void A_start_that_closes_under_an_open_panel_waits_for_the_panel()
    {
        var model = new TileMapGameModel(new PlayerGameSaveDataDTO { SaveId = 3, CharaId = 1 }, false);

        model.Pause();
        // The panel's hold is already counted, so Play cannot take effect until the matching
        // UnPause.
        model.Play();
        Assert.Equal(State.Pause, model.Status.State.CurrentValue);

        model.UnPause();
        Assert.Equal(State.Play, model.Status.State.CurrentValue);
    }

    [Fact]
    public void A_restart_drops_the_holds_of_the_sequences_that_the_death_cut_short()
    {
        var model = Playing();
        model.Pause();
        model.Pause();
        model.Status.ChangeState(State.GameOver);
        model.UnPause();

        // Two holds were taken and only one release followed, so Restart itself has to clear the
        // rest for Play to take effect.
        model.Restart();
        model.Play();

        Assert.Equal((State.Play, 0), (model.Status.State.CurrentValue, model.Status.Holds));
    }
}
