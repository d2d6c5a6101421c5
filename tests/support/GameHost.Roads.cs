using NQ.Database;
using NQ.Home;

namespace Vorlane.Tests;

public sealed partial class GameHost
{
    /// <summary>The game that the stand-in play scene found loaded when it started; null until it has started.</summary>
    public PlayerGameSaveDataDTO? PlayStartedWith { get; private set; }

    /// <summary>
    /// Puts a scene in place of play that only notes the game it was given and lifts the fade, for roads that end where play
    /// begins.
    /// </summary>
    public GameHost WithPlayStandIn()
    {
        Scenes.Register(nameof(SceneName.InGame), () => new Node("PlayStandIn").With(new PlayStandIn(this)));
        return this;
    }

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
    /// Home's entry shows the operators' unread announcements and the gifts not yet received, one after the other: each
    /// announcement is read and closed and each gift received, until home takes input.
    /// </summary>
    public void PassTheGreetings()
    {
        for (var greeting = 0; !HomeReady(); greeting++)
        {
            Assert.True(greeting < 10, "home kept showing popups");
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

    /// <summary>Home has run its entry and takes input, with no fade or popup over it.</summary>
    public static bool HomeReady() =>
        HomeSceneVM.I is { Model.IsInput.CurrentValue: true } && !NQGlobalUI.I.Interlude.IsPlaying && NQGlobalUI.I.Popup.PopupCount == 0;

    /// <summary>Waits until the play scene has started; answers the game it started with.</summary>
    public PlayerGameSaveDataDTO WaitForPlay()
    {
        WaitUntil(() => PlayStartedWith is not null, frames: 900);
        return PlayStartedWith!;
    }

    private sealed class PlayStandIn(GameHost host) : Component
    {
        protected override void OnStart()
        {
            base.OnStart();
            host.PlayStartedWith = SaveDataService.I.CurrentPlayingData;
            Run(GS.I.Complete(false));
        }
    }
}
