using System.Globalization;
using NQAssetBundle;

namespace Vorlane.Tests;

/// <summary>
/// The game on a pack build, as far as content downloads go: started on the build's application folder with the global
/// interface, its version and out-game masters fetched from a content server on loopback, content packs in use, the pack
/// manager kept, and a start-up scene that carries the download manager.
/// </summary>
public sealed class PackGame : IDisposable
{
    public PackGame(PackFixture packs, string server)
        : this(packs.Build, server)
    {
    }

    /// <param name="build">A folder that the content tool's build wrote, with app/ and server/.</param>
    /// <param name="server">The content server's base address.</param>
    public PackGame(string build, string server)
    {
        App = new TestApp(host => host with { AppFolder = Path.Join(build, "app") },
            Repository.Settings with { ContentServer = server, WebServer = server });
        Start();
    }

    public TestApp App { get; }

    /// <summary>How often the start-up scene was entered.</summary>
    public int Boots { get; private set; }

    public static NQAssetBundleManager Manager => NQAssetBundleManager.I;

    public static VersionBasedAssetBundleDownloader Loader => Manager._loader;

    public static NQAssetBundleDownloadManager Downloads => NQAssetBundleDownloadManager.I;

    /// <summary>The number on the error panel, or null while none is shown.</summary>
    public static int? ShownError
    {
        get
        {
            var error = NQGlobalUI.I.Error;
            return error.IsShowing ? int.Parse(error._panel._description.Text.Split("エラー番号: ")[^1], CultureInfo.InvariantCulture) : null;
        }
    }

    /// <summary>Every file of the data folder outside the pack storage: the saves, the settings and the key store.</summary>
    public SortedDictionary<string, byte[]> Saves => Files(App.Data.Path, skip: Config.AssetStorageDirectory);

    /// <summary>Every file in the pack storage, by its path there.</summary>
    public static SortedDictionary<string, byte[]> Stored => Files(Config.StorageRootPath);

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    public void Restart()
    {
        App.Restart();
        Start();
    }

    /// <summary>Prepares and runs a download to its end, as the prologue does, and answers the progress it reported.</summary>
    public List<(int Done, int All)> Download()
    {
        var progress = new List<(int, int)>();
        if (Prepare())
        {
            Manager.DownloadAssetBundle((done, all) => progress.Add((done, all)), null);
            App.StepUntil(() => Manager.IsDownloadComplete || ShownError is not null);
        }

        return progress;
    }

    /// <summary>Prepares a download; false when that ended at the error panel, where the preparation waits.</summary>
    public bool Prepare()
    {
        var preparing = App.Start(Manager.PreparAssetBundleDownload());
        App.StepUntil(() => !preparing.IsRunning || ShownError is not null);
        return !preparing.IsRunning;
    }

    /// <summary>Presses the error panel's button, and lets the start-up scene come.</summary>
    public void PressErrorButton()
    {
        App.TapOn(NQGlobalUI.I.Error._panel.YesBtn.Widget);
        App.StepUntil(() => !NQGlobalUI.I.Error.IsShowing);
        App.Step(60);
    }

    public void Dispose() => App.Dispose();

    private static SortedDictionary<string, byte[]> Files(string folder, string? skip = null) => new(
        (Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(path => skip is null || !path.StartsWith(skip, StringComparison.Ordinal))
            .ToDictionary(path => path, path => File.ReadAllBytes(Path.Join(folder, path))),
        StringComparer.Ordinal);

    private void Start()
    {
        Scenes.Register(nameof(SceneName.Boot), BootScene);
        App.CreateGlobalUi();
        App.Run(GM.Init());
        App.Run(GM.M.Version.Download(() => Assert.Fail("The version master did not arrive.")));
        App.Run(GM.M.OutGame.Download(() => Assert.Fail("The out-game master did not arrive.")));
        GM.M.UseAssetBundle = true;
        Scenes.Kept.AddChild(NQAssetBundleManager.Build());
        Scenes.Load(nameof(SceneName.Boot));
        App.Step();
    }

    private Node BootScene()
    {
        Boots++;
        var screen = new Widget("Screen").Fill();
        return new Widget("Boot").With(new UiCanvas { SortOrder = UiLayers.Scene }, new NQAssetBundleDownloadManager { _root = screen })
            .Containing(screen);
    }
}
