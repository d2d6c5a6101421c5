namespace Vorlane.Engine;

/// <summary>Lets a template be written as one expression, and ties subscriptions to objects.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        public T With<TComponent>(TComponent component, out TComponent added) where TComponent : Component
        {
            added = node.Add(component);
            return node;
        }

        public T Containing(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
            {
                node.AddChild(child);
            }

            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Hands the node out, for a component that refers to it.</summary>
        public T As(out T self) => self = node;

        public T Inactive()
        {
            node.SetActive(false);
            return node;
        }
    }

    /// <summary>Ends the subscription when the component's object is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable => owner.Node.Own(subscription);

    /// <summary>Ends the subscription when the object is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Node owner) where T : IDisposable => owner.Own(subscription);
}
