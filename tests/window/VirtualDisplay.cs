using System.Diagnostics;
using System.Runtime.InteropServices;
using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

/// <summary>
/// A display of its own, 1920 × 1080, for a real window that real mouse and key events reach. Where its programs are
/// missing the test is skipped, except in CI, which must have them.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;

    private const int Terminate = 15;

    private static readonly string[] Programs = ["Xvfb", "xdotool", "import"];

    private readonly Process _server;

    private VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display's name, such as ":5", for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>The environment of a program that runs on this display.</summary>
    public Dictionary<string, string?> Environment => new()
    {
        ["DISPLAY"] = Name,
        ["WAYLAND_DISPLAY"] = null,

        // For xdotool to print the window's Japanese name as it is.
        ["LC_ALL"] = "C.UTF-8",
    };

    public static VirtualDisplay Start()
    {
        var missing = Programs.Where(program => !Tools.Exists(program)).ToList();
        if (!OperatingSystem.IsLinux() || missing.Count > 0)
        {
            var why = OperatingSystem.IsLinux() ? $"{string.Join(", ", missing)} not installed" : "not Linux";
            Assert.False(System.Environment.GetEnvironmentVariable("CI") == "true", $"CI must run the window tests, but: {why}.");
            Assert.Skip($"The window tests need Xvfb, xdotool and ImageMagick ({why}).");
        }

        // The server picks a free display and writes its number once it takes connections.
        var server = Tools.Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"], new Dictionary<string, string?>());
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            Assert.Fail($"Xvfb did not start: {server.StandardError.ReadToEnd()}");
        }

        return new VirtualDisplay(server, ":" + number.Result.Trim());
    }

    /// <summary>The whole screen as it is now, also saved as a PNG file when a path is given.</summary>
    public Image Screenshot(string? pngPath = null)
    {
        using var raw = new TempFolder();
        Tools.Run("import", Environment, "-window", "root", "-depth", "8", $"rgba:{raw["screen.rgba"]}");
        var screen = new Image(Width, Height, File.ReadAllBytes(raw["screen.rgba"]));
        if (pngPath is not null)
        {
            PngFile.Save(screen, Path.IsPathRooted(pngPath) ? pngPath : Repository.PathOf(Path.Join("artifacts", "pictures", pngPath)));
        }

        return screen;
    }

    /// <summary>Runs xdotool on this display.</summary>
    public string XDoTool(params string[] arguments) => Tools.Run("xdotool", Environment, arguments);

    public void Dispose()
    {
        // Asked to end, the server removes its lock and socket.
        if (SendSignal(_server.Id, Terminate) != 0 || !_server.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            _server.Kill();
        }

        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
