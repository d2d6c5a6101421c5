namespace Vorlane.Engine;

/// <summary>
/// Plays the clips it holds directly by name, one at a time, without a state machine. Each state is named after its clip.
/// It advances in the frame's animation phase while the object is active.
/// </summary>
public sealed class SimpleAnimation : Component
{
    private readonly Dictionary<string, SimpleAnimationState> _states = [];
    private SimpleAnimationState? _playing;
    private ClipBindings? _bindings;

    public SimpleAnimation(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
        {
            _states.Add(clip.Name, new SimpleAnimationState(clip));
        }
    }

    /// <summary>The state of that name, or null.</summary>
    public SimpleAnimationState? this[string name] => _states.GetValueOrDefault(name);

    public bool IsPlaying => _playing is not null;

    public bool Has(string name) => _states.ContainsKey(name);

    /// <summary>Stops whatever plays and plays the state from its start.</summary>
    /// <returns>False, changing nothing, when there is no state of that name.</returns>
    public bool Play(string name)
    {
        if (this[name] is not { } state)
        {
            return false;
        }

        Stop();
        state.Time = 0;
        state.IsPlaying = true;
        _playing = state;
        _bindings?.Pose(state.Clip, 0);
        return true;
    }

    /// <summary>Stops every state where it stands; the pose stays.</summary>
    public void Stop()
    {
        if (_playing is { } state)
        {
            state.IsPlaying = false;
            _playing = null;
        }
    }

    protected override void OnCreate()
    {
        _bindings = new ClipBindings(Node);
        MotionPhase.Current.Animations.Add(new Step(this, static animation => ((SimpleAnimation)animation).Advance()));
    }

    private bool Advance()
    {
        if (_playing is not { } state)
        {
            return true;
        }

        state.Seconds = AnimationTime.Advance(state.Seconds, state.Speed, state.Length);
        if (!state.Clip.Loop && state.Seconds >= state.Length)
        {
            state.Seconds = state.Length;
            Stop();
        }

        _bindings!.Pose(state.Clip, state.Time);
        return true;
    }
}
