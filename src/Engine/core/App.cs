namespace Vorlane.Engine;

/// <summary>The running application. A host starts it, steps it sixty times a second on one thread, and stops it.</summary>
public static class App
{
    public static AppHost Host => ProcessState.Require<AppHost>();

    public static TimeProvider Clock => Host.Clock;

    public static string DataFolder => Host.DataFolder;

    public static string AppFolder => Host.AppFolder;

    public static void Start(AppHost host)
    {
        ProcessState.Reset();
        ProcessState.Set(host);

        // Made here, on the main thread, as a transfer's thread may be the first to write to the log.
        ProcessState.Set(new LogHistory());
        ObservableSystem.DefaultTimeProvider = ProcessState.Get<FrameTimers>();
        ObservableSystem.DefaultFrameProvider = ProcessState.Get<FrameStreams>();
        ObservableSystem.RegisterUnhandledExceptionHandler(static exception => Log.Error("A stream's handler failed", exception));
    }

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        var world = World.Current;
        Frame.Advance();
        Input.BeginFrame();
        EventSystem.Dispatch();
        world.FirstFrameSteps.Tick();
        world.PerFrameSteps.Tick();
        ProcessState.Get<FrameStreams>().Tick();
        world.Routines.Tick();
        ProcessState.Get<FrameTimers>().Tick();
        MotionPhase.Current.Tick();
        Physics.Triggers.Tick();
        world.LateSteps.Tick();
        world.FinishDestruction();
        Scenes.LoadRequested();
    }

    /// <summary>Tells every active component that the application went to the background or came back.</summary>
    public static void SetPaused(bool isPaused)
    {
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            component.NotifyPause(isPaused);
        }
    }

    /// <summary>
    /// Ends the application: tells every active component that it quits while everything is still there, then destroys every
    /// object, running its destruction step, and forgets all state.
    /// </summary>
    public static void Stop()
    {
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            component.NotifyQuit();
        }

        World.Current.Root.Destroy();
        World.Current.FinishDestruction();
        ProcessState.Reset();
    }
}
