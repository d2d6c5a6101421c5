namespace Vorlane;

/// <summary>
/// The touch surface behind a popup, which reports the pointer going down, dragging and going up on it. The event passed
/// on is shared by every call: read it in the handler, do not keep it.
/// </summary>
public sealed class TouchEventPanel : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Action<PointerEvent>? BeganEvent { get; set; }

    public Action<PointerEvent>? MoveEvent { get; set; }

    public Action<PointerEvent>? EndEvent { get; set; }

    /// <summary>Holds back every event while set.</summary>
    public bool IsLock { get; set; }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Raise(BeganEvent, pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Raise(MoveEvent, pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Raise(EndEvent, pointer);

    private void Raise(Action<PointerEvent>? handler, PointerEvent pointer)
    {
        if (!IsLock)
        {
            handler?.Invoke(pointer);
        }
    }
}
