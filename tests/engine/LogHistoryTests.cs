/*
 * Checks that LogHistory merges an entry repeated directly after itself into a count, and drops
 * its oldest entry once full.
 */
namespace Vorlane.Tests;

public sealed class LogHistoryTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void An_entry_written_again_at_once_is_counted_and_a_full_history_lets_the_oldest_go()
    {
        Log.Info("The wind rises.");
        Log.Warn("No sound device.");
        Log.Warn("No sound device.");
        Log.Info("The wind rises.");
        // Three entries exist by now, as the two warnings share one and the returning first
        // message gets its own: 3 + (Capacity - 4) = Capacity - 1.
        for (var i = 0; i < LogHistory.Capacity - 4; i++)
        {
            Log.Info($"Step {i}");
        }

        var kept = LogHistory.Current.ToArray();
        Assert.Equal(LogHistory.Capacity - 1, kept.Length);
        Assert.Equal(new LoggedEntry(new LogEntry(LogLevel.Warning, "No sound device."), 2), kept[1]);
        Assert.Equal(new LoggedEntry(new LogEntry(LogLevel.Info, "The wind rises."), 1), kept[2]);

        // The first fills the last place; the second pushes out the oldest.
        Log.Info("One more.");
        Log.Info("And another.");

        kept = LogHistory.Current.ToArray();
        Assert.Equal(LogHistory.Capacity, kept.Length);
        Assert.Equal("No sound device.", kept[0].Entry.Message);
        Assert.Equal("And another.", kept[^1].Entry.Message);
    }
}
