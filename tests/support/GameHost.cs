namespace Vorlane.Tests;

/// <summary>
/// The real game, headless, on the built content served in the process, with a temporary data folder, a seed and a fake
/// clock. A test drives it as a player does: it taps what it reads on screen, presses keys, types and waits.
/// </summary>
public sealed partial class GameHost : HeadlessGame
{
    private GameHost(TestApp app)
        : base(app)
    {
    }

    public new TestApp App => (TestApp)base.App;

    /// <summary>Starts the game on the title screen and waits until the title shows.</summary>
    public static GameHost Start()
    {
        var host = new GameHost(new TestApp(TestApp.ServedFrom(BuiltContent.Folder)));
        host.StartTitle();
        return host;
    }

    /// <summary>Quits as the desktop quits, and starts the game again on the same data folder, up to the title.</summary>
    public void Restart()
    {
        App.Restart();
        StartTitle();
    }

    public Image TakePicture(string name) => App.TakePicture(name);
}
