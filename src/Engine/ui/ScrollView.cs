namespace Vorlane.Engine;

/// <summary>
/// Shows a part of content larger than its element, which a drag, a fling or the wheel moves. The content is a child of
/// the element, which masks it and takes pointers where the content has nothing; the content never leaves the element's
/// edges, and content smaller than the element stays at its top left.
/// </summary>
public class ScrollView : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _grabbedAt;
    private Vector2 _grabbedContent;
    private Vector2 _lastPosition;
    private bool _isDragging;

    public Widget Widget => (Widget)Node;

    /// <summary>The element that moves, a child of this one.</summary>
    public required Widget Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content glides on after a fling, slowing down.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The part of its speed that a gliding content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Interface units that one step of the wheel moves the content.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>The content's speed in units a second, while it glides.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Where the view stands over the content, as fractions: (0, 0) shows its bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.Update();
            var content = ContentInView();
            var view = Widget.Rect;
            return new Vector2(
                content.Width > view.Width ? (view.Min.X - content.Min.X) / (content.Width - view.Width) : 0,
                content.Height > view.Height ? (view.Min.Y - content.Min.Y) / (content.Height - view.Height) : 1);
        }

        set
        {
            Layout.Update();
            var content = ContentInView();
            var view = Widget.Rect;
            var fraction = Vector2.Clamp(value, Vector2.Zero, Vector2.One);
            var wantedMin = view.Min - fraction * Vector2.Max(Vector2.Zero, content.Size - view.Size);
            Velocity = Vector2.Zero;
            MoveContent(Content.Position + wantedMin - content.Min);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // The content follows the pointer from where it went down, so it stays under the finger.
        _isDragging = true;
        _grabbedAt = Widget.WorldToLocal(pointer.PressPosition);
        _grabbedContent = Content.Position;
        Velocity = Vector2.Zero;
        DragTo(pointer.Position);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => DragTo(pointer.Position);

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    void IScrollHandler.OnScroll(PointerEvent pointer)
    {
        // The wheel turned away from the user goes back towards the top, or the left of a list that runs sideways.
        var step = pointer.Wheel * WheelStep;
        Velocity = Vector2.Zero;
        MoveContent(Content.Position + (Vertical ? new Vector2(0, -step) : new Vector2(step, 0)));
    }

    /// <summary>The content moved, by the user or by code.</summary>
    protected virtual void OnContentMoved()
    {
    }

    /// <summary>Stops a glide, as when the content is replaced.</summary>
    protected void StopGliding() => Velocity = Vector2.Zero;

    protected override void OnCreate()
    {
        if (Node is not Engine.Widget || Content.Parent != Node)
        {
            throw new InvalidOperationException($"The scroll view '{Node.Name}' must be an interface element and its content's parent.");
        }

        _lastPosition = Content.Position;
    }

    protected override void OnLateUpdate()
    {
        Layout.Update();
        var position = Content.Position;
        if (_isDragging)
        {
            // The speed of the last frames, smoothed, is what a fling leaves the content with.
            var speed = (position - _lastPosition) / Frame.DeltaTime;
            Velocity = Vector2.Lerp(Velocity, speed, MathF.Min(1, Frame.DeltaTime * 10));
        }
        else if (Velocity != Vector2.Zero)
        {
            Glide();
        }
        else
        {
            // Content that changed its size may stand beyond the edges now.
            MoveContent(position);
        }

        _lastPosition = Content.Position;
    }

    protected override void OnActiveChanged()
    {
        _isDragging = false;
        Velocity = Vector2.Zero;
    }

    /// <summary>The content's rectangle in this element's space.</summary>
    protected Rect ContentInView()
    {
        var world = Content.WorldRect;
        return new Rect(Widget.WorldToLocal(world.Min), Widget.WorldToLocal(world.Max));
    }

    private void Glide()
    {
        var velocity = Inertia ? Velocity * MathF.Pow(DecelerationRate, Frame.DeltaTime) : Vector2.Zero;
        if (velocity.Length() < 1)
        {
            Velocity = Vector2.Zero;
            return;
        }

        var stopped = MoveContent(Content.Position + velocity * Frame.DeltaTime);
        Velocity = new Vector2(stopped.X ? 0 : velocity.X, stopped.Y ? 0 : velocity.Y);
    }

    private void DragTo(Vector2 pointer)
    {
        Layout.Update();
        MoveContent(_grabbedContent + Widget.WorldToLocal(pointer) - _grabbedAt);
    }

    // Moves the content as far towards the position as the edges let it, on the axes that scroll, and answers on which
    // axes an edge stopped it.
    private (bool X, bool Y) MoveContent(Vector2 wanted)
    {
        var current = Content.Position;
        wanted = new Vector2(Horizontal ? wanted.X : current.X, Vertical ? wanted.Y : current.Y);
        var content = ContentInView();
        var shift = wanted - current;
        var moved = new Rect(content.Min + shift, content.Max + shift);
        var fix = Correction(moved, Widget.Rect);
        var placed = wanted + new Vector2(Horizontal ? fix.X : 0, Vertical ? fix.Y : 0);
        if (placed != current)
        {
            Content.Position = placed;
            OnContentMoved();
        }

        return (Horizontal && fix.X != 0, Vertical && fix.Y != 0);
    }

    // How far the content must move to cover the view, or to stand at its top left when it is smaller.
    private static Vector2 Correction(Rect content, Rect view)
    {
        var x = content.Width <= view.Width || content.Min.X > view.Min.X ? view.Min.X - content.Min.X
            : content.Max.X < view.Max.X ? view.Max.X - content.Max.X
            : 0;
        var y = content.Height <= view.Height || content.Max.Y < view.Max.Y ? view.Max.Y - content.Max.Y
            : content.Min.Y > view.Min.Y ? view.Min.Y - content.Min.Y
            : 0;
        return new Vector2(x, y);
    }
}
