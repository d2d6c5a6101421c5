namespace Vorlane.Engine;

/// <summary>The tree of live objects, and the lists of their work that the frame runs through.</summary>
internal sealed class World
{
    private readonly Queue<Node> _doomed = new();

    public static World Current => ProcessState.Get<World>();

    public Node Root { get; } = Node.CreateRoot();

    public TickList<Component.Step> FirstFrameSteps { get; } = new();

    public TickList<Component.Step> PerFrameSteps { get; } = new();

    public TickList<Component.Step> LateSteps { get; } = new();

    public TickList<RoutineHandle> Routines { get; } = new();

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void FinishDestruction()
    {
        while (_doomed.TryDequeue(out var node))
        {
            node.FinishDestruction();
        }
    }
}
