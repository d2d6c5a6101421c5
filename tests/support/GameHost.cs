using System.Runtime.CompilerServices;

namespace Vorlane.Tests;

/// <summary>
/// The real game, headless, on the built content served in the process, with a temporary data folder, a seed and a fake
/// clock. A test drives it as a player does: it taps what it reads on screen, presses keys, types and waits.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    private GameHost(TestApp app) => App = app;

    public TestApp App { get; }

    public string CurrentScene => Scenes.CurrentName;

    /// <summary>The map being played; 0 outside play.</summary>
    public int CurrentMapId => SaveDataService.I.CurrentPlayingData?.MapId ?? 0;

    /// <summary>Starts the game on the title screen and waits until the title shows.</summary>
    public static GameHost Start()
    {
        var host = new GameHost(new TestApp(TestApp.ServedFrom(BuiltContent.Folder)));
        GameScenes.Start();
        host.WaitUntil(TitleStarted);
        return host;
    }

    /// <summary>Quits as the desktop quits, and starts the game again on the same data folder, up to the title.</summary>
    public void Restart()
    {
        App.Restart();
        GameScenes.Start();
        WaitUntil(TitleStarted);
    }

    /// <summary>The title has run its start: the opening plays, or has ended.</summary>
    public static bool TitleStarted() =>
        NQ.Boot.BootSceneVM.I is { Model: not null } title && !NQGlobalUI.I.Interlude.IsPlaying &&
        (!title._ui.Interactable || !title._skipBtn.Node.ActiveSelf);

    /// <summary>Taps the centre of the visible button with that label that a tap would reach.</summary>
    public void Tap(string label)
    {
        var button = FindButton(label) ?? throw new Xunit.Sdk.XunitException($"No reachable button reads '{label}' on {CurrentScene}.");
        App.TapOn(button.Widget);
    }

    /// <summary>Whether a button of that label is on screen and can be tapped.</summary>
    public bool CanTap(string label) => FindButton(label) is not null;

    public void Press(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        App.Step();
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        App.Step();
    }

    public void Hold(Key direction, int frames)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, direction));
        App.Step(frames);
        Input.Post(new InputEvent(InputEventKind.KeyUp, direction));
        App.Step();
    }

    /// <summary>Types into the field that has the focus, as the keyboard would.</summary>
    public void Type(string text)
    {
        Input.Post(new InputEvent(InputEventKind.Text, Text: text));
        App.Step();
    }

    /// <summary>The text of the message or dialog on top, or "" when none shows.</summary>
    public string ReadMessage()
    {
        Layout.Update();
        return Scenes.FindAll<Label>()
            .Where(static label => label.Node.IsActive && label.Text.Length > 0 && label.Widget.Name == "Message")
            .Select(static label => label.Text).LastOrDefault() ?? "";
    }

    public int WaitUntil(Func<bool> condition, int frames = 600, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        App.StepUntil(condition, frames, what);

    public Image TakePicture(string name) => App.TakePicture(name);

    public void Dispose() => App.Dispose();

    private static Button? FindButton(string label)
    {
        Layout.Update();
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (button.Interactable && button.Label?.Text == label && CanvasGroup.AllowsInput(button.Node) && EventSystem.IsReachable(button.Widget))
            {
                return button;
            }
        }

        return null;
    }
}
