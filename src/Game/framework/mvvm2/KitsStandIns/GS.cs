namespace Vorlane;

// Stand-in until the scene switcher arrives; remove this folder then. It waits out the fade's time without drawing one.

/// <summary>Changes scenes behind a full-screen fade.</summary>
public sealed class GS() : NQSingletonComponent<GS>(isDontDestroy: true)
{
    private const float FadeTime = 0.6f;

    public SceneName CurrentScene { get; set; } = SceneName.Boot;

    /// <summary>Closes the fade, then loads the scene; the scene already current loads again a frame later unless forced.</summary>
    public Routine Go(SceneName sceneName, bool isForce = false, bool fade = true)
    {
        if (!isForce && CurrentScene == sceneName)
        {
            yield return null;
        }

        if (fade)
        {
            yield return Wait.Seconds(FadeTime);
        }

        CurrentScene = sceneName;
        Scenes.Load(sceneName.ToString());
    }

    /// <summary>Opens the fade once a scene is ready; at once when forced.</summary>
    public Routine Complete(bool force = false)
    {
        if (!force)
        {
            yield return Wait.Seconds(FadeTime);
        }
    }
}
