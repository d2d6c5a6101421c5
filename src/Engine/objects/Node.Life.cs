namespace Vorlane.Engine;

public partial class Node
{
    private List<RoutineHandle>? _routines;
    private List<IDisposable>? _owned;
    private bool _hasEnded;

    /// <summary>The object's own flag. It takes part in the frame only while its ancestors' flags are set too.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene, not destroyed, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the moment <see cref="Destroy"/> is called on it or on an ancestor.</summary>
    public bool IsDestroyed { get; private set; }

    private bool IsLive { get; set; }

    /// <summary>Switching an object off hides it, skips its steps and ends the routines that it hosts.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActive();
        }
    }

    /// <summary>Takes the subtree out of play at once. Its destruction steps run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
        }

        RefreshActive();
        World.Current.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>Starts a routine and runs its first step at once. On an object that is not active it ends without running.</summary>
    public RoutineHandle Run(Routine routine)
    {
        var handle = new RoutineHandle(this, routine);
        if (!IsActive)
        {
            handle.Stop();
            return handle;
        }

        (_routines ??= []).Add(handle);
        handle.Begin();
        return handle;
    }

    /// <summary>Disposes a subscription, or anything else, when this object is destroyed.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        if (_hasEnded)
        {
            resource.Dispose();
        }
        else
        {
            (_owned ??= []).Add(resource);
        }

        return resource;
    }

    internal static Node CreateRoot() => new("Root") { IsLive = true, IsActive = true };

    internal void Forget(RoutineHandle routine) => _routines?.Remove(routine);

    internal void FinishDestruction()
    {
        Parent?._children.Remove(this);
        End();
    }

    private void ComeAlive()
    {
        var nodes = Subtree().ToList();
        var components = nodes.SelectMany(node => node._components).ToList();
        foreach (var node in nodes)
        {
            node.IsLive = true;
            node.IsActive = node.ShouldBeActive();
        }

        foreach (var component in components)
        {
            component.Create();
        }
    }

    private bool ShouldBeActive() => ActiveSelf && !IsDestroyed && Parent is { IsActive: true };

    private void RefreshActive()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        if (this is Widget)
        {
            Layout.Invalidate();
        }

        while (!IsActive && _routines is [.., var newest])
        {
            newest.Stop();
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].NotifyActiveChanged();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActive();
        }
    }

    private void End()
    {
        if (_hasEnded)
        {
            return;
        }

        _hasEnded = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].End();
        }

        _owned?.ForEach(static resource => Log.Guard(resource.Dispose));
        _owned = null;
        foreach (var child in _children.ToArray())
        {
            child.End();
        }
    }
}
