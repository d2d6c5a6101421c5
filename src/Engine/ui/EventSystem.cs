namespace Vorlane.Engine;

/// <summary>
/// Delivers this frame's pointer input to the interface element under the pointer, topmost first. A pointer stops at the
/// first graphic that takes it, so a full-screen graphic that takes pointers makes everything beneath it unreachable; that
/// is how a popup is modal. The handlers of an event are the first components that want it on the hit element or above it.
/// </summary>
public static class EventSystem
{
    private static State Current => ProcessState.Get<State>();

    /// <summary>How far, in interface units, a pressed pointer moves before the press becomes a drag.</summary>
    public static float DragThreshold { get => Current.DragThreshold; set => Current.DragThreshold = value; }

    /// <summary>
    /// Whether a tap at the middle of the element would land on it or on something inside it, so that a key that stands
    /// for that tap acts only when the tap would: what blocks a tap blocks a key.
    /// </summary>
    public static bool IsReachable(Widget widget)
    {
        Layout.Update();
        if (!widget.IsActive)
        {
            return false;
        }

        var middle = Vector2.Transform(widget.Rect.Center, widget.ToWorld);
        return Raycast(middle) is { } hit && hit.Node.IsWithin(widget);
    }

    /// <summary>The topmost graphic that takes a pointer at that point of the interface, or null.</summary>
    public static Graphic? Raycast(Vector2 point)
    {
        var canvases = UiCanvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Raycast(canvases[i].Widget, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Called at the start of each frame, after the input has been taken.</summary>
    internal static void Dispatch()
    {
        var state = Current;
        foreach (ref readonly var input in Input.Events)
        {
            switch (input.Kind)
            {
                case InputEventKind.PointerDown:
                    Layout.Update();
                    state.Pointer = Screen.PixelsToUi(input.Position);
                    state.Press();
                    break;
                case InputEventKind.PointerMove:
                    state.Pointer = Screen.PixelsToUi(input.Position);
                    state.Move();
                    break;
                case InputEventKind.PointerUp:
                    Layout.Update();
                    state.Pointer = Screen.PixelsToUi(input.Position);
                    state.Release(mayClick: true);
                    break;
                case InputEventKind.Wheel:
                    // A host may tell where the wheel turned; otherwise it turned where the pointer was last seen.
                    if (input.Position != default)
                    {
                        state.Pointer = Screen.PixelsToUi(input.Position);
                    }

                    Layout.Update();
                    state.Scroll(input.Wheel);
                    break;
            }
        }
    }

    // Children draw after their parent and later siblings after earlier ones, so the search runs the other way.
    private static Graphic? Raycast(Widget widget, Vector2 point)
    {
        if (!widget.IsActive)
        {
            return null;
        }

        var components = widget.Components;
        var isMasked = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { BlocksRaycasts: false }:
                    return null;
                case RectMask:
                    isMasked = true;
                    break;
            }
        }

        var local = widget.WorldToLocal(point);
        if (!isMasked || widget.Rect.Contains(local))
        {
            var children = widget.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                if (children[i] is Widget child && !UiCanvas.IsLayer(child) && Raycast(child, point) is { } hit)
                {
                    return hit;
                }
            }
        }

        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic && graphic.Hits(local))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>The first component on the object or above it that handles <typeparamref name="T"/>.</summary>
    private static T? Find<T>(Node? node) where T : class => node?.GetAbove<T>();

    private static Component? FindDragHandler(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IBeginDragHandler or IDragHandler)
                {
                    return components[i];
                }
            }
        }

        return null;
    }

    // A handler whose object was switched off or destroyed since the press hears no more of it.
    private static bool IsLive(object? handler) => handler is Component { IsDestroyed: false } component && component.Node.IsActive;

    private static void Call<T>(T? handler, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (IsLive(handler))
        {
            Log.Guard((handler!, pointer, call), static args => args.call(args.Item1, args.pointer));
        }
    }

    private sealed class State
    {
        private readonly PointerEvent _event = new();
        private Node? _pressed;
        private IPointerUpHandler? _up;
        private IPointerClickHandler? _click;
        private Component? _drag;
        private bool _isDragging;
        private Vector2 _lastDrag;

        public float DragThreshold = 5;

        public Vector2 Pointer;

        public void Press()
        {
            if (_pressed is not null)
            {
                Release(mayClick: false);
            }

            var hit = Raycast(Pointer)?.Node;

            // The field with the keyboard hears first, so that its edit has ended before a button pressed after typing acts.
            TextField.PointerWentDown(hit);
            if (hit is null)
            {
                return;
            }

            _pressed = hit;
            _up = Find<IPointerUpHandler>(hit);
            _click = Find<IPointerClickHandler>(hit);
            _drag = null;
            _isDragging = false;
            _event.PressPosition = Pointer;
            Call(Find<IPointerDownHandler>(hit), Event(default), static (handler, pointer) => handler.OnPointerDown(pointer));
        }

        public void Move()
        {
            if (_pressed is null)
            {
                return;
            }

            if (_isDragging)
            {
                var delta = Pointer - _lastDrag;
                _lastDrag = Pointer;
                Call(_drag as IDragHandler, Event(delta), static (handler, pointer) => handler.OnDrag(pointer));
                return;
            }

            var moved = Pointer - _event.PressPosition;
            if (moved.Length() <= DragThreshold || FindDragHandler(_pressed) is not { } drag)
            {
                return;
            }

            _isDragging = true;
            _drag = drag;
            _lastDrag = Pointer;
            _click = null;
            if (!ReferenceEquals(_up, drag))
            {
                // The drag belongs to something else, such as the list around a button: the press is over.
                var up = _up;
                _up = null;
                Call(up, Event(default), static (handler, pointer) => handler.OnPointerUp(pointer));
            }

            // The drag's first event tells how far the pointer has come since it went down.
            Call(drag as IBeginDragHandler, Event(moved), static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        public void Release(bool mayClick)
        {
            if (_pressed is null)
            {
                return;
            }

            var up = _up;
            var click = _click;
            var drag = _isDragging ? _drag : null;
            _pressed = null;
            _up = null;
            _click = null;
            _drag = null;
            _isDragging = false;
            Call(up, Event(default), static (handler, pointer) => handler.OnPointerUp(pointer));
            if (mayClick && click is not null && ReferenceEquals(Find<IPointerClickHandler>(Raycast(Pointer)?.Node), click))
            {
                Call(click, Event(default), static (handler, pointer) => handler.OnPointerClick(pointer));
            }

            Call(drag as IEndDragHandler, Event(Pointer - _lastDrag), static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        public void Scroll(float wheel)
        {
            var handler = Find<IScrollHandler>(Raycast(Pointer)?.Node);
            var pointer = Event(default);
            pointer.Wheel = wheel;
            Call(handler, pointer, static (handler, pointer) => handler.OnScroll(pointer));
        }

        // One event object serves every call, so that input allocates nothing; handlers must not keep it.
        private PointerEvent Event(Vector2 delta)
        {
            _event.Position = Pointer;
            _event.Delta = delta;
            _event.Wheel = 0;
            return _event;
        }
    }
}
