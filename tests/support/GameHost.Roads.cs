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

    // The words are read only once the boot has loaded them; before that every word is empty.
    private bool TermsOffered() => WordService.GetWord("popup_service_terms_yes") is { Length: > 0 } yes && CanTap(yes);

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
