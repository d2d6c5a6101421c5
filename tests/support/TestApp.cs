using System.Runtime.CompilerServices;
using Vorlane.Desktop;
using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

/// <summary>
/// The engine with no window, on a temporary data folder, with a seed and a fake clock.
/// An error in the log fails the test unless it is claimed with <see cref="ExpectError"/>.
/// </summary>
public partial class TestApp : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Frame.Rate + 1);

    // The font file is read once; each start makes a font of it with an empty atlas.
    private static readonly TrueTypeFont Glyphs = TrueTypeFont.Load(Repository.PathOf("content/fonts/BIZUDPGothic-Regular.ttf"));

    private readonly SocketsHttpHandler _network = new() { UseProxy = false };
    private readonly List<LogEntry> _log = [];
    private readonly AppHost _host;
    private readonly GameSettings _settings;

    /// <param name="configure">Changes the host, for another application folder or HTTP handler.</param>
    /// <param name="settings">The settings of the build; those that ship with the game unless given.</param>
    public TestApp(Func<AppHost, AppHost>? configure = null, GameSettings? settings = null)
    {
        _settings = settings ?? Repository.Settings;
        var host = new AppHost
        {
            DataFolder = Data.Path,
            AppFolder = Path.Join(AppContext.BaseDirectory, "app"),
            Clock = Clock,
            Random = new Random(1),
            Http = _network,
            Log = _log.Add,
        };
        _host = configure?.Invoke(host) ?? host;
        Start();
    }

    public TempFolder Data { get; } = new();

    public FakeClock Clock { get; } = new();

    /// <summary>Takes the addresses that the game opens, which the desktop would hand to the system.</summary>
    public RecordingBrowser Browser { get; } = new();

    public IEnumerable<string> LogLines => _log.Select(entry => entry.Message);

    /// <summary>
    /// The longest that a frame waits for transfers. Frames would otherwise outrun any server. A test that keeps a transfer
    /// open on purpose shortens it.
    /// </summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    public virtual void Restart()
    {
        App.Stop();
        Start();
    }

    private void Start()
    {
        App.Start(_host);

        // Every test makes new database files; sharing their salt lets the process derive each key once.
        NQ.Database.DatabaseKey.UseFixedSaltForNewFiles("vorlane-testsalt"u8);
        ProcessState.Set(_settings);
        ProcessState.Set(DesktopServices.Create(_settings, Data.Path) with { Browser = Browser });
        Fonts.Default = new Font(Glyphs, Glyphs.Name);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Web.Idle.Wait(NetworkPatience);
            Clock.Advance(FrameTime);
            App.Step();
        }
    }

    public void StepSeconds(float seconds) => Step((int)Frame.CountFor(seconds));

    /// <summary>Steps until the condition holds, and answers how many frames that took.</summary>
    public int StepUntil(Func<bool> condition, int within = 600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < within, $"Still waiting after {within} frames for {what}\n{string.Join('\n', LogLines)}");
            Step();
        }

        return frames;
    }

    /// <summary>Starts a routine on an object of the current scene.</summary>
    public RoutineHandle Start(Routine routine) => Scenes.Current.AddChild(new Node("Test")).Run(routine);

    /// <summary>Runs a routine to its end, and answers how many frames that took.</summary>
    public int Run(Routine routine, int within = 600)
    {
        var running = Start(routine);
        return StepUntil(() => !running.IsRunning, within);
    }

    /// <summary>Puts a component into the current scene on an object of its own.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Scenes.Current.AddChild(new Node(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Claims the logged errors that contain the text. There must be one.</summary>
    public void ExpectError(string text)
    {
        var claimed = _log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text, StringComparison.Ordinal));
        Assert.True(claimed > 0, $"No error mentions '{text}'.\n{string.Join('\n', LogLines)}");
    }

    public virtual void Dispose()
    {
        App.Stop();
        _device?.Dispose();
        _network.Dispose();
        Data.Dispose();
        var errors = _log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        Assert.True(errors.Count == 0, $"Errors were logged:\n{string.Join('\n', errors)}");
    }
}
