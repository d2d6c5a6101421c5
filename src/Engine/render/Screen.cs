namespace Vorlane.Engine;

/// <summary>
/// Where the interface lands on the device. The interface is laid out on a fixed reference rectangle, which is scaled to
/// fit the device's pixels whole and centred, with bars on the two sides that are left over.
/// </summary>
public static class Screen
{
    private static State Current => ProcessState.Get<State>();

    /// <summary>The interface's rectangle in its own units, from (0, 0) at the bottom-left.</summary>
    public static Rect UiRect => new(Vector2.Zero, Current.ReferenceSize);

    public static Vector2 ReferenceSize
    {
        get => Current.ReferenceSize;
        set
        {
            Current.ReferenceSize = value;
            Layout.Invalidate();
        }
    }

    /// <summary>The drawing surface's size in pixels.</summary>
    public static Vector2 PixelSize => Current.PixelSize;

    /// <summary>Device pixels in one interface unit.</summary>
    public static float Scale
    {
        get
        {
            var state = Current;
            return MathF.Min(state.PixelSize.X / state.ReferenceSize.X, state.PixelSize.Y / state.ReferenceSize.Y);
        }
    }

    /// <summary>The pixels that the interface covers, from the top-left of the surface.</summary>
    public static Rect Viewport
    {
        get
        {
            var size = Current.ReferenceSize * Scale;
            return Rect.Around(Current.PixelSize / 2, size);
        }
    }

    /// <summary>From interface units (y up) to surface pixels (y down).</summary>
    public static Matrix3x2 UiToPixels
    {
        get
        {
            var scale = Scale;
            var viewport = Viewport;
            return new Matrix3x2(scale, 0, 0, -scale, viewport.Min.X, viewport.Max.Y);
        }
    }

    /// <summary>The interface point under a surface pixel.</summary>
    public static Vector2 PixelsToUi(Vector2 pixel)
    {
        Matrix3x2.Invert(UiToPixels, out var inverse);
        return Vector2.Transform(pixel, inverse);
    }

    /// <summary>Called by the host when the surface changes size.</summary>
    public static void SetPixelSize(Vector2 size)
    {
        if (Current.PixelSize != size)
        {
            Current.PixelSize = size;
            Layout.Invalidate();
        }
    }

    private sealed class State
    {
        public Vector2 ReferenceSize = new(640, 1136);
        public Vector2 PixelSize = new(640, 1136);
    }
}
