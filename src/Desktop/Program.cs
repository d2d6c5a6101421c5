using System.Runtime.InteropServices;
using Vorlane;
using Vorlane.Desktop;
using Vorlane.Engine.Sdl;

// Until the window is open, trouble is told in one line of English on the terminal: the system's message box
// garbles Japanese.
try
{
    var commandLine = CommandLine.Parse(args);
    if (commandLine.ShowsHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    return Run(commandLine);
}
catch (StartupFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return failure.ExitCode;
}
catch (SdlException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static int Run(CommandLine commandLine)
{
    var dataFolder = Path.GetFullPath(commandLine.DataFolder ?? DataFolders.Default());

    // The database key takes about as long to derive as the window takes to open, so it is derived meanwhile, from the
    // very start.
    NQ.Database.SQLiteHelper.PrepareKey(
        Path.Join(AppContext.BaseDirectory, KeyStoreUtility.FileName), Path.Join(dataFolder, NQ.Database.SQLiteHelper.Define.DB_NAME));
    var settings = ReadSettings(commandLine.SettingsFile ?? Path.Join(AppContext.BaseDirectory, "settings.json"));
    var clock = TimeProvider.System;
    using var instance = InDataFolder(dataFolder, () =>
    {
        Directory.CreateDirectory(dataFolder);
        return InstanceLock.TryTake(dataFolder);
    }) ?? throw new StartupFailure($"Another copy of the game is running on the data folder {dataFolder}.");
    using var log = InDataFolder(dataFolder, () => LogFile.Open(dataFolder, clock));
    using var network = LocalServerHandler.For(settings, AppContext.BaseDirectory, clock);
    App.Start(new AppHost
    {
        DataFolder = dataFolder,
        AppFolder = AppContext.BaseDirectory,
        Clock = clock,
        Random = new Random(unchecked((int)clock.GetTimestamp())),
        Http = network,
        Log = log.Write,
    });
    ProcessState.Set(settings);
    ProcessState.Set(DesktopServices.Create(settings, dataFolder));
    var firstSteps = FirstSteps.Begin(Path.Join(AppContext.BaseDirectory, "fonts", "BIZUDPGothic-Regular.ttf"), () => StartGame(commandLine));
    using var window = OpenWindow(firstSteps);
    using var audio = SdlAudioOutput.Open(out var whySilent);
    FirstSteps.Finish(firstSteps);
    ProcessState.Set(DeviceServices.Current with { Screen = window.Device });

    // Ctrl+C and the system's request to end close the game as its window does, so that it shuts down in order.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    Log.Info($"Started on {window.Device.RendererName}, sound by {audio.Driver}, data in {dataFolder}");
    if (whySilent is not null)
    {
        Log.Warn($"No sound device could be opened, so the game plays silently ({whySilent}).");
    }

    new FrameLoop(window, audio).Run();
    Log.Info("Quit");
    App.Stop();
    return 0;
}

// A developer build may start on a map of the developer's choice rather than on the title.
static void StartGame(CommandLine commandLine)
{
#if DEBUG
    if (commandLine.Launch is { } launch)
    {
        NQDebugMenu.WorkspaceMap.Start(launch);
        return;
    }
#endif
    GameScenes.Start();
}

static SdlWindow OpenWindow(Task firstSteps)
{
    try
    {
        return SdlWindow.Open("紫魔X", GlobalParameter.ScreenSize);
    }
    catch (SdlException)
    {
        FirstSteps.Finish(firstSteps);
        throw;
    }
}

static void QuitInOrder(PosixSignalContext signal)
{
    signal.Cancel = true;
    SdlWindow.RequestQuit();
}

static GameSettings ReadSettings(string path)
{
    try
    {
        return GameSettings.Read(path);
    }
    catch (InvalidDataException exception)
    {
        throw new StartupFailure(exception.Message);
    }
}

static T InDataFolder<T>(string folder, Func<T> step)
{
    try
    {
        return step();
    }
    catch (Exception exception) when (exception.IsFileError())
    {
        throw new StartupFailure($"The data folder {folder} cannot be used. {exception.Message.ReplaceLineEndings(" ")}");
    }
}
