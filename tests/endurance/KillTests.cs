using System.Diagnostics;

namespace Vorlane.Tests;

/// <summary>
/// The short form of the kill run: the game's process killed a few times while it saves, downloads and replaces its
/// masters, each next start checked. The long form is run by hand (docs/endurance.md).
/// </summary>
public sealed class KillTests
{
    [Fact]
    public async Task A_game_killed_while_it_saves_downloads_or_replaces_masters_starts_again_with_every_slot_whole()
    {
        var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        var name = OperatingSystem.IsWindows() ? "Vorlane.Endurance.exe" : "Vorlane.Endurance";
        var path = Repository.PathOf(Path.Join("artifacts", "bin", "Endurance", configuration, name));
        var start = new ProcessStartInfo(path, ["kill", "6", "--seed", "11"]) { RedirectStandardOutput = true, RedirectStandardError = true };

        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var errors = run.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await run.WaitForExitAsync(TestContext.Current.CancellationToken);

        Assert.True(run.ExitCode == 0, $"{await output}\n{await errors}");
        Assert.Contains("6 kills (2 save, 2 download, 2 masters)", await output, StringComparison.Ordinal);
    }
}
