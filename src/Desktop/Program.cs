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
    var settings = ReadSettings(commandLine.SettingsFile ?? Path.Join(AppContext.BaseDirectory, "settings.json"));
    var dataFolder = Path.GetFullPath(commandLine.DataFolder ?? DataFolders.Default());
    var clock = TimeProvider.System;
    using var instance = InDataFolder(dataFolder, () =>
    {
        Directory.CreateDirectory(dataFolder);
        return InstanceLock.TryTake(dataFolder);
    }) ?? throw new StartupFailure($"Another copy of the game is running on the data folder {dataFolder}.");
    using var log = InDataFolder(dataFolder, () => LogFile.Open(dataFolder, clock));
    using var window = SdlWindow.Open("紫魔X", GlobalParameter.ScreenSize);
    using var audio = SdlAudioOutput.Open(out var whySilent);
    using var network = LocalServerHandler.For(settings, AppContext.BaseDirectory, clock);

    // Ctrl+C and the system's request to end close the game as its window does, so that it shuts down in order.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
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
    ProcessState.Set(DesktopServices.Create(settings, dataFolder, window.Device));
    TrueTypeFont.LoadDefault(Path.Join(AppContext.BaseDirectory, "fonts", "BIZUDPGothic-Regular.ttf"));
    Log.Info($"Started on {window.Device.RendererName}, sound by {audio.Driver}, data in {dataFolder}");
    if (whySilent is not null)
    {
        Log.Warn($"No sound device could be opened, so the game plays silently ({whySilent}).");
    }

    StartGame(commandLine);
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
