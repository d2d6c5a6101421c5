namespace NQDebugMenu;

/// <summary>
/// Outlines the collision boxes in view while <see cref="NQDebugMenuService.IsVisibleCollider"/> is on, over everything
/// else of the play field: solid boxes in red, trigger boxes in cyan.
/// </summary>
public sealed class ColliderView : WorldRenderer
{
    /// <summary>More than a room of the station holds; boxes beyond it are left undrawn.</summary>
    private const int MaxBoxes = 4096;

    /// <summary>The outline's width in screen pixels.</summary>
    private const float Line = 2;

    private static readonly Rect Everywhere = new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    // Its lower corner above its upper one, so that it meets no view; an empty rectangle at the origin meets any view
    // around the origin.
    private static readonly Rect Nowhere = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
    private static readonly Color Solid = new(1, 0.25f, 0.25f, 0.9f);
    private static readonly Color Trigger = new(0.25f, 1, 1, 0.9f);

    private readonly BoxCollider[] _found = new BoxCollider[MaxBoxes];

    public ColliderView() => SortingLayer = int.MaxValue;

    public override Rect Bounds => NQDebugMenuService.IsVisibleCollider ? Everywhere : Nowhere;

    protected override void Paint(Painter painter, in WorldView view)
    {
        var count = Physics.OverlapBox(view.Area, LayerMask.All, _found);
        painter.Transform = Matrix3x2.Identity;
        for (var i = 0; i < count; i++)
        {
            var box = _found[i];
            Outline(painter, box.Bounds.Transform(view.ToPixels), box.IsTrigger ? Trigger : Solid);
        }

        // The boxes found are not kept from one picture to the next.
        Array.Clear(_found, 0, count);
    }

    private static void Outline(Painter painter, Rect pixels, Color color)
    {
        var min = pixels.Min;
        var max = pixels.Max;
        var line = new Vector2(MathF.Min(Line, pixels.Width / 2), MathF.Min(Line, pixels.Height / 2));
        painter.Fill(new Rect(min, new Vector2(max.X, min.Y + line.Y)), color);
        painter.Fill(new Rect(new Vector2(min.X, max.Y - line.Y), max), color);
        painter.Fill(new Rect(new Vector2(min.X, min.Y + line.Y), new Vector2(min.X + line.X, max.Y - line.Y)), color);
        painter.Fill(new Rect(new Vector2(max.X - line.X, min.Y + line.Y), new Vector2(max.X, max.Y - line.Y)), color);
    }
}
