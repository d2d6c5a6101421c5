namespace Vorlane;

/// <summary>
/// Plays states of the simple animation on its object by name, one at a time, and lets a routine wait until a state has run
/// its length. Empty names, "None" and names the animation lacks are ignored.
/// </summary>
public class SimpleAnimationView : Component
{
    private SimpleAnimation? _anim;
    private RoutineHandle? _cor;
    private bool _isCompete = true;

    /// <summary>The state started last.</summary>
    public string CurrentAnimStateName { get; private set; } = "";

    /// <summary>Starts the state and returns at once.</summary>
    public virtual void PlayOnce(string stateName = "Default", float speed = 1)
    {
        if (IsValid(stateName))
        {
            Begin(stateName, speed);
        }
    }

    /// <summary>Plays the state and ends when it has run its length, or when something else stops or replaces it.</summary>
    public virtual Routine Play(string stateName = "Default", float speed = 1)
    {
        if (!IsValid(stateName))
        {
            yield break;
        }

        // A PlayOnce in the meantime starts a new run, which must not hold up this one's waiter.
        var run = Begin(stateName, speed);
        while (!_isCompete && run.IsRunning)
        {
            yield return null;
        }
    }

    /// <summary>Stops the play started last and the animation.</summary>
    public void Stop()
    {
        _isCompete = true;
        _cor?.Stop();
        _cor = null;
        _anim?.Stop();
    }

    /// <summary>Sets the speed of the state started last.</summary>
    public void ChangeSpeed(float speed = 1)
    {
        if (_anim?[CurrentAnimStateName] is { } state)
        {
            state.Speed = speed;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _anim = Node.Get<SimpleAnimation>();
    }

    /// <summary>Runs one state to the end of its length; a looping state ends after one pass.</summary>
    protected virtual Routine IEPlay(string stateName, float speed = 1)
    {
        _isCompete = false;
        var state = _anim![stateName]!;
        state.Speed = speed;
        CurrentAnimStateName = stateName;
        _anim.Play(stateName);
        var length = state.Length;
        while (state.Time < length)
        {
            yield return null;
        }

        _isCompete = true;
    }

    private RoutineHandle Begin(string stateName, float speed)
    {
        Stop();
        var run = Run(IEPlay(stateName, speed));
        _cor = run.IsRunning ? run : null;
        return run;
    }

    private bool IsValid(string stateName) => stateName is not ("" or "None") && _anim is not null && _anim.Has(stateName);
}
