using System.Runtime.CompilerServices;
using NQ.Home;

namespace Vorlane.Headless;

/// <summary>
/// The real game on a headless engine, driven as a player drives it: it taps what it reads on screen, presses keys,
/// types and waits.
/// </summary>
/// <param name="app">The engine it runs on, which decides what a logged error means.</param>
public class HeadlessGame(HeadlessApp app) : IDisposable
{
    public HeadlessApp App { get; } = app;

    public string CurrentScene => Scenes.CurrentName;

    /// <summary>The map being played; 0 outside play.</summary>
    public int CurrentMapId => SaveDataService.I.CurrentPlayingData?.MapId ?? 0;

    /// <summary>Opens the title screen, as the desktop does once the engine runs, and waits until the title shows.</summary>
    public void StartTitle()
    {
        GameScenes.Start();
        WaitUntil(TitleStarted);
    }

    /// <summary>The title has run its start: the opening plays, or has ended.</summary>
    public static bool TitleStarted() =>
        NQ.Boot.BootSceneVM.I is { Model: not null } title && !NQGlobalUI.I.Interlude.IsPlaying &&
        (!title._ui.Interactable || !title._skipBtn.Node.ActiveSelf);

    /// <summary>Home has run its entry and takes input, with no fade or popup over it.</summary>
    public static bool HomeReady() =>
        HomeSceneVM.I is { Model.IsInput.CurrentValue: true } && !NQGlobalUI.I.Interlude.IsPlaying && NQGlobalUI.I.Popup.PopupCount == 0;

    /// <summary>Taps the centre of the visible button with that label that a tap would reach.</summary>
    public void Tap(string label)
    {
        var button = FindButton(label) ?? throw new InvalidOperationException($"No reachable button reads '{label}' on {CurrentScene}.");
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

    /// <summary>From the title, skips the opening, starts, accepts the terms and waits until home takes input.</summary>
    public void GoHome()
    {
        if (CanTap(NQ.Boot.BootSceneLayout.SkipText))
        {
            Tap(NQ.Boot.BootSceneLayout.SkipText);
        }

        Tap(NQ.Boot.BootSceneLayout.StartText);
        WaitUntil(() => Scenes.CurrentName != nameof(SceneName.Boot) || TermsOffered(), frames: 900);
        if (TermsOffered())
        {
            // The popup takes taps once its show has ended.
            App.StepSeconds(0.5f);
            Tap(WordService.GetWord("popup_service_terms_yes"));
        }

        WaitUntil(HomeReady, frames: 900);
    }

    public void Dispose() => App.Dispose();

    // The words are read only once the boot has loaded them; before that every word is empty.
    private bool TermsOffered() => WordService.GetWord("popup_service_terms_yes") is { Length: > 0 } yes && CanTap(yes);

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
