namespace Vorlane;

/// <summary>Base of the components that exist once in a scene. A second one destroys its own object.</summary>
public abstract class SingletonComponent<T> : Component where T : Component
{
    /// <summary>The instance, for code that runs only while there is one. It is null otherwise; see <see cref="Existing"/>.</summary>
    public static T I => Existing!;

    /// <summary>The instance, or null when no active object carries one.</summary>
    public static T? Existing
    {
        get
        {
            var cache = ProcessState.Get<Cache>();
            return cache.Instance is { IsDestroyed: false } ? cache.Instance : cache.Instance = Scenes.Find<T>();
        }
    }

    protected override void OnCreate()
    {
        // An object that starts inactive is not found by the search, but is no duplicate.
        var instance = Existing ?? (ProcessState.Get<Cache>().Instance = this as T);
        if (instance != this)
        {
            Node.Destroy();
        }
    }

    private sealed class Cache
    {
        public T? Instance { get; set; }
    }
}
