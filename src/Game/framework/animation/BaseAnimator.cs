namespace Vorlane;

/// <summary>
/// Plays the animator's states by name and waits until they have finished. Base of the popups and of the pad's view.
/// </summary>
public class BaseAnimator : Component
{
    /// <summary>The animator on the same object, found at creation; null when there is none.</summary>
    public Animator? Animator { get; private set; }

    /// <summary>Called when the state that the object starts in has finished.</summary>
    public Action? AfterEvent { get; set; }

    /// <summary>
    /// Plays the state from its start and waits until it has played once through, then calls back. Without an animator,
    /// or when the animator lacks the state, it calls back at once.
    /// </summary>
    public Routine PlayCoroutine(string StateName, Action? callback = null)
    {
        if (Animator?.Play(StateName, 0, 0) == true)
        {
            // One frame in, as a state entered in the middle of a frame is first seen by the next.
            yield return null;
            yield return new WaitForAnimation(Animator, 0);
        }

        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Animator = Node.Get<Animator>();
        if (Animator is not null)
        {
            Run(AfterFirstState(Animator));
        }
    }

    private Routine AfterFirstState(Animator animator)
    {
        yield return null;
        yield return new WaitForAnimation(animator, 0);
        AfterEvent?.Invoke();
    }
}
