using NQ.Database;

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
