namespace Vorlane;

/// <summary>
/// Runs several routines side by side on its object and tells when the last has ended. A routine that throws, or that
/// ends with the object, counts as ended.
/// </summary>
public class ParallelCoroutineController : Component
{
    private RoutineHandle? _coroutine;
    private int _started;

    /// <summary>Starts the routines, each taking its first step at once, and waits until all have ended.</summary>
    public Routine StartParallelCoroutine(IEnumerable<Routine> routines)
    {
        yield return Begin(routines, onComplete: null);
    }

    /// <summary>Starts the routines and calls back when all have ended, without waiting.</summary>
    public void StartParallelCoroutine(IEnumerable<Routine> routines, Action? onComplete) => Begin(routines, onComplete);

    protected Routine ParallelCoroutine(IEnumerable<Routine> routines, Action? onComplete)
    {
        var run = ++_started;
        var running = new List<RoutineHandle>();
        foreach (var routine in routines)
        {
            running.Add(Run(routine));
        }

        foreach (var handle in running)
        {
            yield return handle;
        }

        // A run started since then holds the handle until it ends itself.
        if (run == _started)
        {
            _coroutine = null;
        }

        onComplete?.Invoke();
    }

    private RoutineHandle Begin(IEnumerable<Routine> routines, Action? onComplete)
    {
        var run = Run(ParallelCoroutine(routines, onComplete));
        if (run.IsRunning)
        {
            _coroutine = run;
        }

        return run;
    }
}
