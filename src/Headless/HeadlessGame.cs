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

    /// <summary>From the title, skips the opening, starts, accepts the terms, passes home's greetings and waits until home takes input.</summary>
    public void GoHome()
    {
        EnterHome();
        PassTheGreetings();
    }

    /// <summary>From the title, skips the opening, starts and accepts the terms, until home greets or takes input.</summary>
    public void EnterHome()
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

        WaitUntil(() => HomeReady() || Greeting() is not null, frames: 900);
    }

    /// <summary>
    /// Taps the button of that label that leaves play for home, closes the interstitial card that may come on the way, and
    /// passes home's greetings.
    /// </summary>
    public void LeavePlayForHome(string label)
    {
        Tap(label);
        WaitUntil(() => Scenes.CurrentName == nameof(SceneName.Home) || CanTap(CommonPopupTemplate.CloseText), frames: 900);
        if (Scenes.CurrentName != nameof(SceneName.Home))
        {
            Tap(CommonPopupTemplate.CloseText);
            WaitUntil(() => Scenes.CurrentName == nameof(SceneName.Home), frames: 900);
        }

        PassTheGreetings();
    }

    /// <summary>
    /// Home's entry shows the operators' unread announcements and the gifts not yet received, one after the other: each
    /// announcement is read and closed and each gift received, until home takes input.
    /// </summary>
    /// <exception cref="TimeoutException">Home keeps showing popups.</exception>
    public void PassTheGreetings()
    {
        for (var greeting = 0; !HomeReady(); greeting++)
        {
            if (greeting >= 10)
            {
                throw new TimeoutException("Home kept showing popups.");
            }

            WaitUntil(() => HomeReady() || Greeting() is not null, frames: 900);
            if (Greeting() is { } label && TopPopup() is { } popup)
            {
                // A popup takes taps once its show has ended.
                App.StepSeconds(0.5f);
                Tap(label);
                WaitUntil(() => popup.IsDestroyed, frames: 300);
            }
        }
    }

    public void Dispose() => App.Dispose();

    // The words are read only once the boot has loaded them; before that every word is empty.
    private bool TermsOffered() => WordService.GetWord("popup_service_terms_yes") is { Length: > 0 } yes && CanTap(yes);

    private static BasePopup? TopPopup() => NQPopupManager.I._root.GetBelow<BasePopup>().LastOrDefault(static popup => !popup.IsDestroyed);

    // What takes the greeting on top away: a gift's yes, or an announcement's close button.
    private string? Greeting()
    {
        if (HomeSceneVM.I is not { Model: not null } || TopPopup() is null)
        {
            return null;
        }

        var receive = WordService.GetWord("popup_compensate_yes");
        return CanTap(receive) ? receive : CanTap(CommonPopupTemplate.CloseText) ? CommonPopupTemplate.CloseText : null;
    }

    /// <summary>Every visible button that a tap would reach now.</summary>
    public static List<Button> ReachableButtons()
    {
        Layout.Update();
        var reachable = new List<Button>();
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (IsReachable(button))
            {
                reachable.Add(button);
            }
        }

        return reachable;
    }

    private static bool IsReachable(Button button) =>
        button.Interactable && CanvasGroup.AllowsInput(button.Node) && EventSystem.IsReachable(button.Widget);

    private static Button? FindButton(string label)
    {
        Layout.Update();
        foreach (var button in Scenes.FindAll<Button>())
        {
            if (button.Label?.Text == label && IsReachable(button))
            {
                return button;
            }
        }

        return null;
    }
}
