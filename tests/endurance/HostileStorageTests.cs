using System.Diagnostics;

namespace Vorlane.Tests;

/// <summary>
/// A data folder that is full or read-only: the game reaches home or the error panel, refuses what it cannot store,
/// and loses nothing stored before. The folder is a small file system mounted in a mount namespace of the test's own,
/// so these need `unshare` and a kernel that lets a user make one; where either is lacking they are skipped, but CI,
/// which installs `unshare`, fails without it.
/// </summary>
public sealed class HostileStorageTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("full")]
    [InlineData("readonly")]
    public async Task On_a_full_or_read_only_data_folder_the_game_refuses_the_save_and_keeps_the_one_stored(string kind)
    {
        RequireNamespaces();
        var tool = Repository.PathOf(Path.Join("artifacts", "bin", "Endurance", Configuration, "Vorlane.Endurance"));

        var (exitCode, output) = await Run("unshare", "-r", "-m", tool, "storage", kind, _folder["data"], BuiltContent.Folder);

        Assert.True(exitCode == 0, output);
        Assert.Contains("refused the save", output, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_real_game_on_a_read_only_data_folder_says_so_in_one_line_and_fails()
    {
        RequireNamespaces();
        const string Script = "mount -t tmpfs tmpfs \"$0\" && mount -o remount,ro \"$0\" && exec \"$1\" --data-dir \"$0\"";

        var (exitCode, output) = await Run("unshare", "-r", "-m", "sh", "-c", Script, _folder.Path, GameProcess.Executable);

        Assert.NotEqual(0, exitCode);
        Assert.StartsWith($"The data folder {_folder.Path} cannot be used.", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static string Configuration => Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

    private static void RequireNamespaces()
    {
        // CI installs unshare, so its lack there is a fault; a kernel that refuses user namespaces is the machine's choice.
        if (OperatingSystem.IsLinux() && !Tools.Exists("unshare"))
        {
            Assert.False(Environment.GetEnvironmentVariable("CI") == "true", "CI must run the storage tests, but unshare is missing.");
        }

        var why = !OperatingSystem.IsLinux() ? "it is not Linux"
            : !Tools.Exists("unshare") ? "unshare is missing"
            : !CanUnshare() ? "this machine refuses unshare -r -m"
            : null;
        if (why is not null)
        {
            Assert.Skip($"A full or read-only data folder is made in a mount namespace, but {why}.");
        }
    }

    private static bool CanUnshare()
    {
        using var probe = Process.Start(new ProcessStartInfo("unshare", ["-r", "-m", "true"]) { RedirectStandardError = true })!;
        return probe.WaitForExit(10_000) && probe.ExitCode == 0;
    }

    // Runs the program to its end and answers its exit code and everything it printed.
    private static async Task<(int, string)> Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = process.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        var errors = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await process.WaitForExitAsync(TestContext.Current.CancellationToken);
        return (process.ExitCode, await output + await errors);
    }
}
