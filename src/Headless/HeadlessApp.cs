using System.Runtime.CompilerServices;
using Vorlane.ContentTool;
using Vorlane.Desktop;
using Vorlane.Engine.Sdl;

namespace Vorlane.Headless;

/// <summary>
/// The engine with no window, on a temporary data folder, with a seed and a clock that moves a frame at a time, so that
/// a run repeats itself exactly. It keeps what is logged; whoever drives it decides what an error means.
/// </summary>
public class HeadlessApp : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Frame.Rate + 1);

    // The font file is read once; each start makes a font of it with an empty atlas.
    private static readonly TrueTypeFont Glyphs = TrueTypeFont.Load(Repository.PathOf("content/fonts/BIZUDPGothic-Regular.ttf"));

    private readonly SocketsHttpHandler _network = new() { UseProxy = false };
    private readonly List<LogEntry> _log = [];
    private readonly AppHost _host;
    private readonly GameSettings _settings;
    private SoftwareDevice? _device;

    /// <param name="configure">Changes the host, for another application or data folder or HTTP handler.</param>
    /// <param name="settings">The settings of the build; those that ship with the game unless given.</param>
    public HeadlessApp(Func<AppHost, AppHost>? configure = null, GameSettings? settings = null)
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

    /// <summary>Everything logged since the start; a driver that expects an entry may take it out.</summary>
    public List<LogEntry> Logged => _log;

    public IEnumerable<string> LogLines => _log.Select(entry => entry.Message);

    /// <summary>
    /// The longest that a frame waits for transfers. Frames would otherwise outrun any server. A run that keeps a transfer
    /// open on purpose shortens it.
    /// </summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Runs on a content build as the desktop game does: its app folder is the build's, and the built-in host of the
    /// shipped settings is answered in the process from the build's server tree. Other hosts go to the network.
    /// </summary>
    /// <param name="build">A folder that the content tool's build wrote, with app/ and server/.</param>
    public static Func<AppHost, AppHost> ServedFrom(string build) => host => host with
    {
        AppFolder = Path.Join(build, ContentBuild.AppFolder),
        Http = new LocalServerHandler(
            Path.Join(build, ContentBuild.ServerFolder), Path.Join(build, ContentBuild.AppFolder, KeyStoreUtility.FileName), host.Clock, host.Http),
    };

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    public virtual void Restart()
    {
        App.Stop();
        Start();
    }

    private void Start()
    {
        App.Start(_host);

        // Every run makes new database files; sharing their salt lets the process derive each key once.
        NQ.Database.DatabaseKey.UseFixedSaltForNewFiles("vorlane-testsalt"u8);
        ProcessState.Set(_settings);
        ProcessState.Set(DesktopServices.Create(_settings, _host.DataFolder) with { Browser = Browser });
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
    /// <exception cref="TimeoutException">The condition still fails after <paramref name="within"/> frames.</exception>
    public int StepUntil(Func<bool> condition, int within = 600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= within)
            {
                throw new TimeoutException($"Still waiting after {within} frames for {what}\n{string.Join('\n', LogLines)}");
            }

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

    /// <summary>Presses and releases the pointer in one frame, at a point in interface units.</summary>
    public void Tap(Vector2 at)
    {
        Pointer.Down(at);
        Pointer.Up(at);
        Step();
    }

    /// <summary>Taps the middle of an element.</summary>
    public void TapOn(Widget widget)
    {
        Layout.Update();
        Tap(widget.WorldRect.Center);
    }

    /// <summary>
    /// Draws the present frame with no display, at the interface's own size, and saves it as a PNG file when a path is
    /// given.
    /// </summary>
    public Image TakePicture(string? path = null)
    {
        _device ??= new SoftwareDevice((int)Screen.ReferenceSize.X, (int)Screen.ReferenceSize.Y);
        Graphics.Render(_device);
        var picture = _device.Capture();
        if (path is not null)
        {
            PngFile.Save(picture, path);
        }

        return picture;
    }

    public virtual void Dispose()
    {
        App.Stop();
        _device?.Dispose();
        _network.Dispose();
        Data.Dispose();
    }
}
