using System.Diagnostics;
using System.Globalization;

namespace Vorlane.Tests;

/// <summary>The built game, started as a player starts it, with its terminal output captured.</summary>
public sealed class GameProcess : IDisposable
{
    public const string Title = "紫魔X";

    /// <summary>A published folder to play in place of the build.</summary>
    public const string PublishedVariable = "VORLANE_PUBLISHED";

    /// <summary>A settings file that every start is given unless it names its own, as CI's hosted content server.</summary>
    public const string SettingsVariable = "VORLANE_SETTINGS";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly VirtualDisplay? _display;

    private GameProcess(Process process, VirtualDisplay? display)
    {
        _process = process;
        _display = display;
        _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// The game's executable: by default the one built with the tests in the same configuration; with
    /// VORLANE_PUBLISHED set, the one in that published folder, which CI copies out of the repository to play it as a
    /// player who downloaded it would.
    /// </summary>
    public static string Executable
    {
        get
        {
            var name = OperatingSystem.IsWindows() ? "Vorlane.exe" : "Vorlane";
            if (Environment.GetEnvironmentVariable(PublishedVariable) is { Length: > 0 } published)
            {
                var shipped = Path.Join(published, name);
                Assert.True(File.Exists(shipped), $"{PublishedVariable} holds no game at {shipped}.");
                return shipped;
            }

            var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
            var path = Repository.PathOf(Path.Join("artifacts", "bin", "Desktop", configuration, name));
            Assert.True(File.Exists(path), $"The game is not built at {path}.");
            return path;
        }
    }

    /// <summary>The window's placement on the screen, once it is found.</summary>
    public (int X, int Y, int Width, int Height) Window { get; private set; }

    public ulong WindowId { get; private set; }

    /// <summary>Starts the game on the display, or with no display at all.</summary>
    public static GameProcess Launch(VirtualDisplay? display, params string[] arguments)
    {
        var environment = display?.Environment ?? new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        if (Environment.GetEnvironmentVariable(SettingsVariable) is { Length: > 0 } settings && !arguments.Contains("--settings"))
        {
            arguments = ["--settings", settings, .. arguments];
        }

        return new GameProcess(Tools.Start(Executable, arguments, environment), display);
    }

    /// <summary>Waits for the game's window to be shown, and gives it the keyboard.</summary>
    public void WaitForWindow()
    {
        var display = RequireDisplay();
        var found = display.XDoTool("search", "--sync", "--onlyvisible", "--pid", _process.Id.ToString(CultureInfo.InvariantCulture));
        WindowId = ulong.Parse(found.Split('\n')[0], CultureInfo.InvariantCulture);
        var id = WindowId.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(Title, display.XDoTool("getwindowname", id).TrimEnd('\n'));
        display.XDoTool("windowfocus", "--sync", id);
        ReadGeometry();
    }

    /// <summary>Reads the window's placement again, as after a resize.</summary>
    public void ReadGeometry()
    {
        var shell = RequireDisplay().XDoTool("getwindowgeometry", "--shell", WindowId.ToString(CultureInfo.InvariantCulture));
        var values = shell.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        Window = (Int("X"), Int("Y"), Int("WIDTH"), Int("HEIGHT"));

        int Int(string name) => int.Parse(values[name], CultureInfo.InvariantCulture);
    }

    /// <summary>Gives the window a new size, as dragging its edge does.</summary>
    public void Resize(int width, int height)
    {
        RequireDisplay().XDoTool("windowsize", "--sync", WindowId.ToString(CultureInfo.InvariantCulture), width.ToString(CultureInfo.InvariantCulture),
            height.ToString(CultureInfo.InvariantCulture));
        ReadGeometry();
    }

    /// <summary>Screen pixels in one interface unit, as the interface is fitted into the window.</summary>
    public float Scale => MathF.Min(Window.Width / GlobalParameter.ScreenSize.X, Window.Height / GlobalParameter.ScreenSize.Y);

    /// <summary>The screen point of an interface point, in its units from the bottom-left, through the letterbox.</summary>
    public (int X, int Y) ToScreen(Vector2 ui)
    {
        var reference = GlobalParameter.ScreenSize;
        var scale = Scale;
        var left = Window.X + (Window.Width - reference.X * scale) / 2;
        var top = Window.Y + (Window.Height - reference.Y * scale) / 2;
        return ((int)MathF.Round(left + ui.X * scale), (int)MathF.Round(top + (reference.Y - ui.Y) * scale));
    }

    /// <summary>The screen pixels of an interface rectangle, in its units from the bottom-left.</summary>
    public PixelBox ToScreen(Vector2 min, Vector2 max)
    {
        var (left, bottom) = ToScreen(min);
        var (right, top) = ToScreen(max);
        return new PixelBox(left, top, right - 1, bottom - 1);
    }

    /// <summary>Clicks the left button on an interface point.</summary>
    public void ClickAt(Vector2 ui)
    {
        var (x, y) = ToScreen(ui);
        RequireDisplay().XDoTool("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", "1");
    }

    /// <summary>Presses and releases a key by its X name, such as "space", "Return" or "Left".</summary>
    public void Key(string name) => RequireDisplay().XDoTool("key", name);

    /// <summary>Presses a key and keeps it down, until <see cref="KeyUp"/>.</summary>
    public void KeyDown(string name) => RequireDisplay().XDoTool("keydown", name);

    public void KeyUp(string name) => RequireDisplay().XDoTool("keyup", name);

    /// <summary>Types the text on the keyboard, a key for each letter.</summary>
    public void Type(string text) => RequireDisplay().XDoTool("type", "--", text);

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void RequestClose() => X11.RequestClose(RequireDisplay().Name, WindowId);

    /// <summary>Waits for the game to end, and answers its exit code and the lines it wrote to the terminal's error stream.</summary>
    public (int ExitCode, string[] Errors) WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"The game did not end: {_errors.Result}");
        }

        _process.WaitForExit();
        return (_process.ExitCode, _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private VirtualDisplay RequireDisplay() => _display ?? throw new InvalidOperationException("The game was started with no display.");
}
