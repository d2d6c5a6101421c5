namespace Vorlane;

/// <summary>
/// Waits while a layer of an animator stays in the state that it was in when the wait was made and has not yet played it
/// once through. A looping state ends the wait after its first pass; a change of state ends it at once.
/// </summary>
public class WaitForAnimation : WaitCondition
{
    private readonly Animator m_animator;
    private readonly int m_lastStateHash;
    private readonly int m_layerNo;

    public WaitForAnimation(Animator animator, int layerNo)
    {
        m_animator = animator;
        m_layerNo = layerNo;
        m_lastStateHash = animator.GetCurrentState(layerNo).NameHash;
    }

    /// <summary>An animator that is destroyed will not move on, so it ends the wait too.</summary>
    public virtual bool keepWaiting
    {
        get
        {
            if (m_animator.IsDestroyed)
            {
                return false;
            }

            var state = m_animator.GetCurrentState(m_layerNo);
            return state.NameHash == m_lastStateHash && state.NormalizedTime < 1;
        }
    }

    protected override bool IsWaiting => keepWaiting;
}
