namespace Vorlane.Engine;

/// <summary>
/// Turns the pointer events of its element into streams, for code that wants gestures without a handler of its own. The
/// event passed on is shared by every call: read it in the handler, do not keep it.
/// </summary>
public sealed class PointerTrigger : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly Subject<PointerEvent> _down = new();
    private readonly Subject<PointerEvent> _up = new();
    private readonly Subject<PointerEvent> _beginDrag = new();
    private readonly Subject<PointerEvent> _drag = new();
    private readonly Subject<PointerEvent> _endDrag = new();

    public Observable<PointerEvent> OnDown => _down;

    /// <summary>The pointer that went down here went up, wherever it was; before the end of a drag.</summary>
    public Observable<PointerEvent> OnUp => _up;

    public Observable<PointerEvent> OnBeginDrag => _beginDrag;

    public Observable<PointerEvent> OnDrag => _drag;

    public Observable<PointerEvent> OnEndDrag => _endDrag;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _down.OnNext(pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _up.OnNext(pointer);

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => _beginDrag.OnNext(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => _drag.OnNext(pointer);

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => _endDrag.OnNext(pointer);

    protected override void OnDestroy()
    {
        _down.Dispose();
        _up.Dispose();
        _beginDrag.Dispose();
        _drag.Dispose();
        _endDrag.Dispose();
    }
}
