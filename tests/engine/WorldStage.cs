namespace Vorlane.Tests;

/// <summary>The engine without a window, with one camera looking at the world and a device that records the pictures.</summary>
public sealed class WorldStage : IDisposable
{
    private readonly TestApp _app = new();

    public WorldStage()
    {
        Camera = Add(new Node("Camera"), new Camera2D());
    }

    public Camera2D Camera { get; }

    public WorldTestDevice Device { get; init; } = new();

    /// <summary>A sprite of plain pixels, named so that its quads can be told apart.</summary>
    public static Sprite Sprite(string name, int width = 16, int height = 16, Vector2? pivot = null, float pixelsPerUnit = 16)
    {
        var texture = new Texture(new Image(width, height), name: name);
        return new Sprite(texture, new Rect(0, 0, width, height), pivot ?? new Vector2(0.5f), pixelsPerUnit, name);
    }

    /// <summary>Puts a renderer into the scene on an object of its own at a world position.</summary>
    public T Add<T>(T component, float x = 0, float y = 0) where T : Component =>
        Add(new Node(typeof(T).Name) { Position = new Vector2(x, y) }, component);

    public T Add<T>(Node node, T component) where T : Component
    {
        Scenes.Current.AddChild(node.With(component));
        return component;
    }

    public SpriteRenderer AddSprite(string name, float x = 0, float y = 0) => Add(new SpriteRenderer { Sprite = Sprite(name) }, x, y);

    /// <summary>Runs a frame, which finishes destructions.</summary>
    public void Step() => _app.Step();

    /// <summary>Draws a picture and answers its quads.</summary>
    public List<WorldTestDevice.Quad> Paint()
    {
        Graphics.Render(Device);
        return Device.Quads;
    }

    /// <summary>The names of the textured quads in drawing order.</summary>
    public List<string> PaintedNames() => [.. Paint().Where(quad => quad.Texture is not null).Select(quad => quad.Name)];

    public void Dispose() => _app.Dispose();
}
