using System.Collections;

namespace Vorlane.Engine;

/// <summary>
/// A running routine, with the routines nested in it. Yield it to wait until it has ended, however that comes about.
/// A nested routine that throws is logged and counts as ended, so the routine that waited for it goes on.
/// </summary>
public sealed class RoutineHandle : WaitCondition, ITickable
{
    private readonly Node _host;
    private readonly Stack<IEnumerator> _nesting = new();
    private long _steppedFrame;
    private bool _isStepping;

    internal RoutineHandle(Node host, Routine routine)
    {
        _host = host;
        _nesting.Push(routine);
    }

    public bool IsRunning { get; private set; } = true;

    protected override bool IsWaiting => IsRunning;

    /// <summary>Ends the routine at its current yield, running its <c>finally</c> blocks.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        _host.Forget(this);
        if (!_isStepping)
        {
            Unwind();
        }
    }

    bool ITickable.Tick()
    {
        if (IsRunning && _steppedFrame != Frame.Count)
        {
            Step();
        }

        return IsRunning;
    }

    internal void Begin()
    {
        Step();

        // Joining the list after the first step puts a routine behind those that it started, so it sees them end in the same frame.
        if (IsRunning)
        {
            World.Current.Routines.Add(this);
        }
    }

    private void Step()
    {
        _steppedFrame = Frame.Count;
        _isStepping = true;
        while (IsRunning && _nesting.TryPeek(out var innermost))
        {
            if (!Advance(innermost))
            {
                Release(_nesting.Pop());
            }
            else if (innermost.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                break;
            }
        }

        _isStepping = false;
        if (!IsRunning)
        {
            Unwind();
        }
        else if (_nesting.Count == 0)
        {
            Stop();
        }
    }

    private bool Advance(IEnumerator routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine on '{_host.Name}' failed", exception);
            return false;
        }
    }

    private void Unwind()
    {
        while (_nesting.TryPop(out var routine))
        {
            Release(routine);
        }
    }

    private static void Release(IEnumerator routine) => Log.Guard(routine as IDisposable, static disposable => disposable?.Dispose());
}
