using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlane.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. It costs frame time only for the steps that it overrides.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<(Type, string), bool> OverriddenSteps = new();

    private Node? _node;
    private bool _isCreated;
    private bool _awaitsFirstFrame;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    public bool IsDestroyed => Node.IsDestroyed;

    /// <inheritdoc cref="Node.Run"/>
    public RoutineHandle Run(Routine routine) => Node.Run(routine);

    /// <summary>The creation step: the object has entered a scene, active or not, with its whole template wired.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>The first-frame step: once, before the first frame in which the object is active.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>The per-frame step.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>The late step: after everything has moved for this frame.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>The destruction step. It runs only if the creation step did.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary><see cref="Node.IsActive"/> has changed since the creation step.</summary>
    protected virtual void OnActiveChanged()
    {
    }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnApplicationPause(bool isPaused)
    {
    }

    /// <summary>The application is about to end: the last moment to keep what must outlast the process.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    internal virtual void OnMoved()
    {
    }

    internal void Attach(Node node) => _node = _node is null ? node : throw new InvalidOperationException("A component has one object.");

    internal void Create()
    {
        if (IsDestroyed)
        {
            return;
        }

        _isCreated = true;
        var world = World.Current;
        if (Overrides(nameof(OnStart)))
        {
            _awaitsFirstFrame = true;
            world.FirstFrameSteps.Add(new Step(this, static component => component.Start()));
        }

        if (Overrides(nameof(OnUpdate)))
        {
            world.PerFrameSteps.Add(new Step(this, static component => component.Update()));
        }

        if (Overrides(nameof(OnLateUpdate)))
        {
            world.LateSteps.Add(new Step(this, static component => component.LateUpdate()));
        }

        Log.Guard(OnCreate);
    }

    internal void NotifyActiveChanged()
    {
        if (_isCreated)
        {
            Log.Guard(this, static component => component.OnActiveChanged());
        }
    }

    internal void NotifyPause(bool isPaused) => Log.Guard(isPaused, OnApplicationPause);

    internal void NotifyQuit() => Log.Guard(OnApplicationQuit);

    internal void End()
    {
        if (_isCreated)
        {
            Log.Guard(OnDestroy);
        }
    }

    private bool Start()
    {
        _awaitsFirstFrame = false;
        Log.Guard(OnStart);
        return false;
    }

    private bool Update()
    {
        if (!_awaitsFirstFrame)
        {
            OnUpdate();
        }

        return true;
    }

    private bool LateUpdate()
    {
        if (!_awaitsFirstFrame)
        {
            OnLateUpdate();
        }

        return true;
    }

    private bool Overrides(string step) => OverriddenSteps.GetOrAdd((GetType(), step), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));

    /// <summary>One step of one component, which waits while its object is inactive.</summary>
    internal sealed class Step(Component component, Func<Component, bool> run) : ITickable
    {
        public bool Tick() => component.Node.IsActive ? run(component) : !component.IsDestroyed;
    }
}
