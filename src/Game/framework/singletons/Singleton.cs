namespace Vorlane;

/// <summary>Base of the plain objects that exist once for the whole run, such as the services.</summary>
public abstract class Singleton<T> where T : class, new()
{
    public static T I => ProcessState.Get<T>();
}
