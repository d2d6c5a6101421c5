namespace Vorlane;

/// <summary>Base of the application-wide components, which can outlast scene changes.</summary>
public abstract class NQSingletonComponent<T>(bool isDontDestroy) : SingletonComponent<T> where T : Component
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (isDontDestroy && !IsDestroyed)
        {
            Scenes.Keep(Node);
        }
    }
}
