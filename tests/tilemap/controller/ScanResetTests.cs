/*
 * Checks how long a scan lasts and that a stage reset ends it. One test starts a scan directly on
 * the panel and counts frames until its callback; the other holds the key on the play field and
 * resets the stage mid-scan.
 */
using TileMapGame;
using static Vorlane.Tests.PlayConductor;

namespace Vorlane.Tests;

public sealed class ScanResetTests : IDisposable
{
    private readonly PlayConductor _play = new();

    public void Dispose() => _play.Dispose();

    private ScanPanelVM Scan => _play.UI.ScanPanel;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void A_scan_takes_its_stated_seconds(float seconds)
    {
        var results = new List<bool>();
        Scan.StartScan(0, seconds, results.Add);
        var frames = _play.App.StepUntil(() => results.Count > 0);

        Assert.Equal([true], results);
        Assert.InRange(frames, Frame.CountFor(seconds) - 1, Frame.CountFor(seconds) + 1);
    }

    [Fact]
    public void A_reset_of_the_stage_stops_a_running_scan_and_its_script_never_runs()
    {
        _play.Place(2.5f, 4.5f, Direction.Left);
        PlayField.Press(Key.Space);
        _play.App.StepSeconds(0.5f);
        Assert.True(Scan.IsPlaying);

        _play.Stage.Reset(4.5f, 2.5f, Direction.Down);
        // The key stays down after the reset, which gives a scan that had survived it more time to
        // finish and run its script.
        _play.App.StepSeconds(2);
        PlayField.Release(Key.Space);
        _play.App.Step();

        Assert.Equal((false, false, 0), (Scan.IsPlaying, Scan._panel.ActiveSelf, Runs(ScanFlag)));
    }
}
