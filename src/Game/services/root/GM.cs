namespace Vorlane;

/// <summary>The application root, kept from the start-up scene to the end of the run.</summary>
public sealed partial class GM() : NQSingletonComponent<GM>(isDontDestroy: true)
{
    /// <summary>The game model.</summary>
    public static GMModel M => GMModel.I;

    /// <summary>The one-time start-up of the run; entering the start-up scene again repeats nothing.</summary>
    public static Routine Init()
    {
        if (M.IsInitialize)
        {
            yield break;
        }

        // The frame rate is the engine's fixed step; vertical sync and multi-touch are the host's.
        Tweens.AutoPlay = TweenAutoPlay.Singles;
        yield return M.Init();
    }

    /// <summary>Back to the start-up scene behind the fade.</summary>
    public void Reboot() => Run(GS.I.Go(SceneName.Boot, isForce: false, fade: true));

    public void Reset(Action? callback) => Run(M.Reset(callback));
}
