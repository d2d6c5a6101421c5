using System.Collections;

namespace Vorlane.Engine;

/// <summary>Something that a routine can yield to wait for. It is asked at once, and then once a frame.</summary>
public abstract class WaitCondition : Routine
{
    protected abstract bool IsWaiting { get; }

    IEnumerator? Routine.Current => null;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => IsWaiting;

    void IEnumerator.Reset() => throw new NotSupportedException();

    // A waiter that gives up leaves the thing it waited for running.
    void IDisposable.Dispose()
    {
    }
}
