using System.Diagnostics;
using Vorlane.ContentTool;
using Vorlane.Desktop;
using Vorlane.Engine.Sdl;

namespace Vorlane.Bench;

/// <summary>
/// A child process of the start-up line: it starts either the game, as the desktop starts it, on an existing data
/// folder up to the title's first frame, or a bare window up to its first frame, and prints the milliseconds since its
/// own process started and its working set.
/// </summary>
public static class FirstFrame
{
    public static int Run(string[] args)
    {
        switch (args)
        {
            case ["window"]:
                using (var window = SdlWindow.Open("紫魔X", new Vector2(640, 1136)))
                {
                    window.HandleEvents();
                    window.Device.Clear(Color.Black);
                    window.Device.Present();
                    Report();
                }

                return 0;
            case ["game", var data, var content]:
                return Game(data, content);
            default:
                Console.Error.WriteLine("--first-frame window | --first-frame game DATA CONTENT");
                return 2;
        }
    }

    /// <summary>The desktop's start, in its order, on the data folder and the built content, up to the title's first frame.</summary>
    private static int Game(string data, string content)
    {
        var app = Path.Join(content, ContentBuild.AppFolder);
        NQ.Database.SQLiteHelper.PrepareKey(Path.Join(app, KeyStoreUtility.FileName), Path.Join(data, NQ.Database.SQLiteHelper.Define.DB_NAME));
        var settings = Repository.Settings;
        var clock = TimeProvider.System;
        using var network = new LocalServerHandler(
            Path.Join(content, ContentBuild.ServerFolder), Path.Join(app, KeyStoreUtility.FileName), clock, new SocketsHttpHandler());
        App.Start(new AppHost
        {
            DataFolder = data,
            AppFolder = app,
            Clock = clock,
            Random = new Random(1),
            Http = network,
            Log = static entry =>
            {
                if (entry.Level == LogLevel.Error)
                {
                    Console.Error.WriteLine(entry.Message);
                }
            },
        });
        ProcessState.Set(settings);
        ProcessState.Set(DesktopServices.Create(settings, data));
        var firstSteps = FirstSteps.Begin(Repository.PathOf("content/fonts/BIZUDPGothic-Regular.ttf"), GameScenes.Start);
        using var window = SdlWindow.Open("紫魔X", new Vector2(640, 1136));
        using var audio = SdlAudioOutput.Open(out _);
        FirstSteps.Finish(firstSteps);
        ProcessState.Set(DeviceServices.Current with { Screen = window.Device });
        for (var frame = 0; frame < 6000; frame++)
        {
            window.HandleEvents();
            App.Step();
            var isTitle = NQ.Boot.BootSceneVM.I is { Model: not null };
            Graphics.Render(window.Device);
            if (isTitle)
            {
                Report();
                App.Stop();
                return 0;
            }
        }

        Console.Error.WriteLine("The title did not show.");
        App.Stop();
        return 1;
    }

    private static void Report()
    {
        using var process = Process.GetCurrentProcess();
        var elapsed = DateTime.Now - process.StartTime;
        ChildProcess.Report(elapsed.TotalMilliseconds, process.WorkingSet64);
    }
}
