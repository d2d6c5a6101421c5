namespace Vorlane.Engine;

/// <summary>
/// A named object in the scene tree, which carries components. A new node is inert, so a template can be wired at leisure;
/// the creation steps of the whole subtree run when it is added to a node that is already in a scene.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a child after the others, taking it from its old parent. It keeps its local placement.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.InvalidateTransform();
        if (child is Widget)
        {
            Layout.Invalidate();
        }

        if (IsDestroyed)
        {
            child.Destroy();
        }
        else if (IsLive && !child.IsLive)
        {
            child.ComeAlive();
        }
        else
        {
            child.RefreshActive();
        }

        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        if (IsLive)
        {
            component.Create();
        }

        return component;
    }

    /// <summary>This object's first component of that type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of that type on this object and below it, active or not, parents first.</summary>
    public IEnumerable<T> GetBelow<T>() where T : class => Subtree().SelectMany(node => node._components.OfType<T>());

    /// <summary>The first object of that name in the subtree.</summary>
    public Node? Find(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>Whether this is that object or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Name;

    private IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node.IsDestroyed)
            {
                continue;
            }

            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                pending.Push(node._children[i]);
            }
        }
    }
}
