namespace Vorlane.Engine;

/// <summary>
/// Plays named animation states on its object, one per layer: it enters each layer's default state when created, and a
/// state played once can lead to another when it ends. It advances in the frame's animation phase while the object is active.
/// </summary>
public sealed class Animator : Component
{
    private readonly Layer[] _layers;
    private ClipBindings? _bindings;

    public Animator(params IReadOnlyList<AnimatorLayer> layers)
    {
        _layers = new Layer[layers.Count];
        for (var i = 0; i < layers.Count; i++)
        {
            _layers[i] = new Layer(layers[i]);
        }
    }

    /// <summary>Enters the state from a point in its clip, 0 the start and 1 the end; a state already playing starts again.</summary>
    /// <returns>False, changing nothing, when the layer has no state of that name.</returns>
    public bool Play(string stateName, int layer = 0, float normalizedTime = 0)
    {
        var target = _layers[layer];
        if (target.Find(stateName) is not { } state)
        {
            Log.Warn($"'{Node.Name}' has no animation state '{stateName}'.");
            return false;
        }

        target.Enter(state, normalizedTime);
        Pose(target);
        return true;
    }

    public AnimatorStateInfo GetCurrentState(int layer)
    {
        var current = _layers[layer];
        return current.State is { } state
            ? new AnimatorStateInfo(state.Name, state.NameHash, current.NormalizedTime, state.Clip.Length, state.Clip.Loop)
            : default;
    }

    protected override void OnCreate()
    {
        _bindings = new ClipBindings(Node);
        foreach (var layer in _layers)
        {
            // A state played while the template was being wired stands.
            if (layer.State is null && layer.Default is { } state)
            {
                layer.Enter(state, 0);
            }

            if (layer.State is not null)
            {
                Pose(layer);
            }
        }

        MotionPhase.Current.Animations.Add(new Step(this, static animator => ((Animator)animator).Advance()));
    }

    private bool Advance()
    {
        foreach (var layer in _layers)
        {
            if (layer.State is not { } state)
            {
                continue;
            }

            layer.Time = AnimationTime.Advance(layer.Time, state.Speed, state.Clip.Length);
            if (!state.Clip.Loop && layer.NormalizedTime >= 1 && state.Next is { } next && layer.Find(next) is { } following)
            {
                layer.Enter(following, 0);
            }

            Pose(layer);
        }

        return true;
    }

    private void Pose(Layer layer) => _bindings?.Pose(layer.State!.Clip, (float)layer.Time);

    private sealed class Layer
    {
        private readonly Dictionary<string, AnimatorState> _byName = [];

        public Layer(AnimatorLayer definition)
        {
            foreach (var state in definition.States)
            {
                _byName.Add(state.Name, state);
            }

            foreach (var state in definition.States)
            {
                if (state.Next is { } next && !_byName.ContainsKey(next))
                {
                    throw new ArgumentException($"The animation state '{state.Name}' leads to '{next}', which the layer lacks.");
                }
            }

            var defaultName = definition.DefaultState ?? (definition.States.Count > 0 ? definition.States[0].Name : null);
            if (defaultName is not null && !_byName.TryGetValue(defaultName, out _))
            {
                throw new ArgumentException($"The default animation state '{defaultName}' is not in the layer.");
            }

            Default = defaultName is null ? null : _byName[defaultName];
        }

        public AnimatorState? Default { get; }

        public AnimatorState? State { get; private set; }

        /// <summary>Seconds of clip played since the state was entered.</summary>
        public double Time { get; set; }

        public float NormalizedTime => State is not { } state ? 0 : state.Clip.Length > 0 ? (float)(Time / state.Clip.Length) : 1;

        public AnimatorState? Find(string name) => _byName.GetValueOrDefault(name);

        public void Enter(AnimatorState state, float normalizedTime)
        {
            State = state;
            Time = (double)normalizedTime * state.Clip.Length;
        }
    }
}
