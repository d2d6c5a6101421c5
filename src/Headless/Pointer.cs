namespace Vorlane.Headless;

/// <summary>The mouse, posted in interface units as the desktop posts it in surface pixels (y down).</summary>
public static class Pointer
{
    public static void Down(Vector2 at) => Input.Post(new InputEvent(InputEventKind.PointerDown, Position: ToPixels(at)));

    public static void Move(Vector2 to) => Input.Post(new InputEvent(InputEventKind.PointerMove, Position: ToPixels(to)));

    public static void Up(Vector2 at) => Input.Post(new InputEvent(InputEventKind.PointerUp, Position: ToPixels(at)));

    public static void Wheel(Vector2 at, float steps)
    {
        Move(at);
        Input.Post(new InputEvent(InputEventKind.Wheel, Wheel: steps));
    }

    public static Vector2 ToPixels(Vector2 at) => Vector2.Transform(at, Screen.UiToPixels);
}
