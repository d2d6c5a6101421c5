namespace Vorlane.Tests;

/// <summary>
/// The engine with no window, on a temporary data folder, with a seed and a fake clock.
/// An error in the log fails the test unless it is claimed with <see cref="ExpectError"/>.
/// </summary>
/// <param name="configure">Changes the host, for another application folder or HTTP handler.</param>
/// <param name="settings">The settings of the build; those that ship with the game unless given.</param>
public partial class TestApp(Func<AppHost, AppHost>? configure = null, GameSettings? settings = null) : HeadlessApp(configure, settings)
{
    /// <summary>Claims the logged errors that contain the text. There must be one.</summary>
    public void ExpectError(string text)
    {
        var claimed = Logged.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text, StringComparison.Ordinal));
        Assert.True(claimed > 0, $"No error mentions '{text}'.\n{string.Join('\n', LogLines)}");
    }

    public override void Dispose()
    {
        base.Dispose();
        var errors = Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        Assert.True(errors.Count == 0, $"Errors were logged:\n{string.Join('\n', errors)}");
    }
}
