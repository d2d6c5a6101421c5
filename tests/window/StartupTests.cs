/*
 * Launches the game as a separate process, with bad arguments or with null in place of a display,
 * and checks its exit code and its error lines. Data and settings live in a temporary folder,
 * disposed after each test case.
 */
namespace Vorlane.Tests;

/// <summary>The game refuses to start in one line of English, with a failing exit code, when it cannot run.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--settings", "missing.json", "The settings in")]
    [InlineData("--settings", "broken.json", "The settings in")]
    [InlineData("--settings", "plain.json", "The settings in")]
    [InlineData("--colour", "red", "Unknown argument '--colour'")]
    public void A_bad_start_is_one_line_and_a_failure(string option, string value, string message)
    {
        // Cut off after a key, so it does not parse; missing.json is never written.
        File.WriteAllText(_folder["broken.json"], "{ \"contentServer\": ");
        // Still well-formed JSON: only the address scheme differs.
        File.WriteAllText(_folder["plain.json"], File.ReadAllText(Repository.PathOf("src/Desktop/settings.json")).Replace("http://", "ftp://"));

        // Only a settings value is a file name in the folder; "red" goes through as it is.
        using var game = GameProcess.Launch(null, "--data-dir", _folder["data"], option, option == "--settings" ? _folder[value] : value);
        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith(message, Assert.Single(errors));
    }

    [Fact]
    public void With_no_display_the_game_says_so_in_one_line_and_fails()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var game = GameProcess.Launch(null, "--data-dir", _folder["data"]);

        var (exitCode, errors) = game.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith("No display can be opened", Assert.Single(errors));
    }
}
