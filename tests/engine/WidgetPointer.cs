namespace Vorlane.Tests;

/// <summary>
/// Drives the pointer in interface units, posted as the host posts it in surface pixels (y down), and builds the interface
/// layers that the tests tap on. A tap is the application's own (<see cref="HeadlessApp.Tap"/>).
/// </summary>
public static class WidgetPointer
{
    extension(TestApp app)
    {
        /// <summary>Presses at the start, moves in even steps, one frame each, and releases at the end.</summary>
        public void Drag(Vector2 from, Vector2 to, int steps = 4, bool release = true)
        {
            Down(from);
            app.Step();
            for (var i = 1; i <= steps; i++)
            {
                Move(Vector2.Lerp(from, to, i / (float)steps));
                app.Step();
            }

            if (release)
            {
                Up(to);
                app.Step();
            }
        }
    }

    public static void Down(Vector2 at) => Pointer.Down(at);

    public static void Move(Vector2 to) => Pointer.Move(to);

    public static void Up(Vector2 at) => Pointer.Up(at);

    public static void Wheel(Vector2 at, float steps) => Pointer.Wheel(at, steps);

    public static Vector2 ToPixels(Vector2 at) => Pointer.ToPixels(at);

    /// <summary>An interface layer in the current scene, holding the elements.</summary>
    public static Widget Layer(int sortOrder, params ReadOnlySpan<Widget> content)
    {
        var root = new Widget("Layer").Containing(content);
        var layer = Scenes.Current.AddChild(root);
        layer.Add(new UiCanvas { SortOrder = sortOrder });
        return layer;
    }

    /// <summary>
    /// An element at a rectangle of its parent's, counted from the parent's bottom-left, with a graphic that takes
    /// pointers: a plain picture unless another is given.
    /// </summary>
    public static Widget Box(string name, float x, float y, float width, float height, Graphic? graphic = null) =>
        new Widget(name).At(Vector2.Zero, new Vector2(width, height), new Vector2(x, y)).With(graphic ?? new Picture());
}
