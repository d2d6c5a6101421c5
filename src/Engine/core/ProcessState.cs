namespace Vorlane.Engine;

/// <summary>
/// The one home of state that lasts as long as the application. Nothing else keeps mutable statics, so stopping the
/// application forgets everything and a test can start it again in the same process.
/// </summary>
public static class ProcessState
{
    private static readonly Stack<Action> Resets = new();

    /// <summary>The application's only <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>() where T : class, new() => Slot<T>.Value ?? Set(new T());

    /// <summary>The value given to <see cref="Set{T}"/>.</summary>
    public static T Require<T>() where T : class =>
        Slot<T>.Value ?? throw new InvalidOperationException($"The application was started without a {typeof(T).Name}.");

    public static T Set<T>(T value) where T : class
    {
        if (Slot<T>.Value is null)
        {
            Resets.Push(Slot<T>.Reset);
        }

        return Slot<T>.Value = value;
    }

    /// <summary>Forgets every value, newest first, disposing those that can be.</summary>
    internal static void Reset()
    {
        while (Resets.TryPop(out var reset))
        {
            reset();
        }
    }

    private static class Slot<T> where T : class
    {
        public static T? Value;

        public static void Reset()
        {
            (Value as IDisposable)?.Dispose();
            Value = null;
        }
    }
}
