namespace Vorlane.Engine;

/// <summary>The scenes by name. One is loaded at a time, beside the objects that are kept across loads.</summary>
public static class Scenes
{
    public static string CurrentName => State.Name;

    /// <summary>The parent of the loaded scene's objects.</summary>
    public static Node Current => State.Current;

    /// <summary>The parent of the objects that outlast scene loads.</summary>
    public static Node Kept => State.Kept;

    private static Loaded State => ProcessState.Get<Loaded>();

    public static void Register(string name, Func<Node> build) => State.Templates[name] = new Template(build);

    /// <summary>Whether a scene of that name has been registered, and so can be loaded.</summary>
    public static bool Exists(string name) => State.Templates.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame, so the caller may belong to the scene that goes.</summary>
    public static void Load(string name)
    {
        if (State.Templates.ContainsKey(name))
        {
            State.Requested = name;
        }
        else
        {
            Log.Error($"There is no scene named '{name}'.");
        }
    }

    /// <summary>Lets the object and everything below it outlast scene loads.</summary>
    public static void Keep(Node node)
    {
        if (!node.IsWithin(Kept))
        {
            Kept.AddChild(node);
        }
    }

    /// <summary>The first component of that type on an active object, kept objects first.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : Component => World.Current.Root.GetBelow<T>().Where(found => found.Node.IsActive);

    internal static void LoadRequested()
    {
        var state = State;
        if (state.Requested is not { } name)
        {
            return;
        }

        state.Requested = null;
        state.Current.DestroyChildren();
        World.Current.FinishDestruction();
        state.Name = name;
        Log.Info($"Scene: {name}");
        Log.Guard(state.Templates[name], static scene => scene.Instantiate(Current));
    }

    private sealed class Loaded
    {
        public Dictionary<string, Template> Templates { get; } = [];

        public Node Kept { get; } = World.Current.Root.AddChild(new Node("Kept"));

        public Node Current { get; } = World.Current.Root.AddChild(new Node("Scene"));

        public string Name { get; set; } = "";

        public string? Requested { get; set; }
    }
}
