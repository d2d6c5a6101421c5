namespace Vorlane;

/// <summary>
/// The scene switcher: every change of scene goes through it. It closes the fade of the global interface, frees what the
/// old scene held, and loads the next scene by name; the new scene opens the fade with <see cref="Complete"/> once it has
/// shown itself. It outlasts scene loads, so the fades it hosts do too.
/// </summary>
public sealed class GS() : NQSingletonComponent<GS>(isDontDestroy: true)
{
    /// <summary>The scene loaded last; the application opens with the start-up scene.</summary>
    public SceneName CurrentScene { get; set; } = SceneName.Boot;

    /// <summary>
    /// Changes the scene. A change to the scene already current waits one frame unless forced, and then loads it again all
    /// the same. The load comes last, so the caller may belong to the scene that goes.
    /// </summary>
    /// <param name="fade">Closes the fade first, and waits for it.</param>
    public Routine Go(SceneName sceneName, bool isForce = false, bool fade = true)
    {
        if (!isForce && CurrentScene == sceneName)
        {
            yield return null;
        }

        if (fade)
        {
            yield return Run(NQGlobalUI.I.Interlude.Show());
        }

        // The old scene's memory goes back before the new one allocates.
        GC.Collect();
        Resources.UnloadUnused();
        CurrentScene = sceneName;
        Scenes.Load(sceneName.ToString());
    }

    /// <summary>Opens the fade, for a scene that is ready, and waits until it is open.</summary>
    public Routine Complete(bool force = false)
    {
        yield return Run(NQGlobalUI.I.Interlude.Hide(force));
    }

    /// <summary>Loads the scene at once, with neither fade nor freeing; nothing when it is current and not forced.</summary>
    public void LoadScene(SceneName sceneName, bool isForce = false)
    {
        if (!isForce && CurrentScene == sceneName)
        {
            return;
        }

        CurrentScene = sceneName;
        Scenes.Load(sceneName.ToString());
    }
}
