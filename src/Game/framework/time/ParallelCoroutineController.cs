namespace Vorlane;

/// <summary>Runs several routines side by side and tells when the last has ended.</summary>
public class ParallelCoroutineController : Component
{
    public Routine StartParallelCoroutine(IEnumerable<Routine> routines)
    {
        yield return Run(ParallelCoroutine(routines, onComplete: null));
    }

    public void StartParallelCoroutine(IEnumerable<Routine> routines, Action? onComplete) => Run(ParallelCoroutine(routines, onComplete));

    protected Routine ParallelCoroutine(IEnumerable<Routine> routines, Action? onComplete)
    {
        foreach (var running in routines.Select(Run).ToList())
        {
            yield return running;
        }

        onComplete?.Invoke();
    }
}
