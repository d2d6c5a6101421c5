namespace MVVM2;

/// <summary>
/// The one controller of a scene, on a scene object. Before the object's first frame it runs the common scene start: a
/// new model, <see cref="Prepar"/>, <see cref="Bind"/>, <see cref="SetEvent"/>, <see cref="Show"/>, the scene's music,
/// and last the opening of the fade that the previous scene closed, so that the player sees the scene only once it is
/// ready. It leaves the scene through the scene switcher.
/// </summary>
public abstract class SceneVM<T, TModel> : Component where T : SceneVM<T, TModel> where TModel : SceneModel, new()
{
    private const float MusicFadeIn = 1;
    private const float MusicFadeOut = 0.5f;

    /// <summary>The scene's model, made by the scene start; none before.</summary>
    protected TModel _prop = null!;

    /// <summary>The scene's view-model, found among the active objects and kept until its object is destroyed; null without one.</summary>
    public static T? I
    {
        get
        {
            var cache = ProcessState.Get<Cache>();
            return cache.Instance is { IsDestroyed: false } ? cache.Instance : cache.Instance = Scenes.Find<T>();
        }
    }

    /// <summary>Leaves for another scene: the fade closes, memory is freed and the scene loads.</summary>
    public virtual Routine Exit(SceneName sceneName)
    {
        yield return GS.I.Go(sceneName, false, true);
    }

    /// <summary>A second view-model of the kind takes its whole scene object away with it.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();

        // An object that starts inactive is not found by the search, but is no duplicate.
        var instance = I ?? (ProcessState.Get<Cache>().Instance = this as T);
        if (instance != this)
        {
            Node.Destroy();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(Init());
    }

    /// <summary>The common scene start. A scene that does more runs this inside its own.</summary>
    protected virtual Routine Init()
    {
        _prop = new TModel();
        yield return Prepar();
        Bind();
        SetEvent();
        Show();
        PlayMusic();
        yield return GS.I.Complete(false);
    }

    /// <summary>Loads or makes what the scene needs before it is bound; the start waits for it.</summary>
    protected virtual Routine Prepar()
    {
        yield break;
    }

    protected virtual void Bind()
    {
    }

    protected virtual void SetEvent()
    {
    }

    protected virtual void Show()
    {
    }

    // Music that the previous scene shares plays on, because a fade-in of the clip already playing changes nothing.
    private void PlayMusic()
    {
        var channel = GA.I.BGM;
        if (string.IsNullOrEmpty(_prop.BGM))
        {
            channel.FadeOut(MusicFadeOut);
        }
        else
        {
            channel.FadeIn(_prop.BGM, MusicFadeIn, true, 1, LoadType.BuildIn);
        }
    }

    private sealed class Cache
    {
        public T? Instance;
    }
}
