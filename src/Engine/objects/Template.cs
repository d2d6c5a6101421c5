namespace Vorlane.Engine;

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds a new tree and adds it under the parent, which runs its creation steps.</summary>
    public Node Instantiate(Node parent) => parent.AddChild(build());
}
