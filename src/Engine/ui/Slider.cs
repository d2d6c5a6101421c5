namespace Vorlane.Engine;

/// <summary>
/// A control that picks a number between two ends by the place of a handle along the element's width. A tap on the track
/// moves the handle there; a drag moves it along; the handle can be taken where it was gripped without jumping.
/// </summary>
public sealed class Slider : Control, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler
{
    private readonly Subject<float> _valueChanged = new();
    private float _value;
    private float _grip;
    private bool _isHeld;

    /// <summary>Each change of <see cref="Value"/>, by the user or by code; not the value it has when the subscription starts.</summary>
    public Observable<float> ValueChanged => _valueChanged;

    public float MinValue { get; set { field = value; SetValue(_value, notify: true); } }

    public float MaxValue { get; set { field = value; SetValue(_value, notify: true); } } = 1;

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool WholeNumbers { get; set { field = value; SetValue(_value, notify: true); } }

    public float Value { get => _value; set => SetValue(value, notify: true); }

    /// <summary>The value as a fraction of the way from the lower end to the upper one.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>The element that grows from the left edge up to the value, anchored along the slider's height.</summary>
    public Widget? Fill { get; set { field = value; Refresh(); } }

    /// <summary>The element that stands at the value.</summary>
    public Widget? Handle { get; set { field = value; Refresh(); } }

    /// <summary>The looks of the handle's picture; it shows the pressed look while it is held.</summary>
    public Looks? HandleLooks { get; set { field = value; Refresh(); } }

    /// <summary>The looks of the fill's picture.</summary>
    public Looks? FillLooks { get; set { field = value; Refresh(); } }

    /// <summary>Sets the value without telling the stream, as when a screen shows a stored setting.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        _isHeld = true;
        _grip = 0;
        if (Handle is { IsActive: true } handle && handle.WorldRect.Contains(pointer.Position))
        {
            _grip = Widget.WorldToLocal(pointer.Position).X - Widget.WorldToLocal(handle.WorldRect.Center).X;
        }

        MoveTo(pointer.Position);
        Refresh();
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        _isHeld = false;
        Refresh();
    }

    // Taking the drag keeps it from a list that holds the slider.
    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    protected override void ShowState()
    {
        var fraction = NormalizedValue;
        if (Fill is { } fill)
        {
            fill.AnchorMax = fill.AnchorMax with { X = fraction };
            FillLooks?.Apply(IsInteractable ? FillLooks.Normal : FillLooks.Disabled, fill.Get<Picture>(), null);
        }

        if (Handle is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = fraction };
            handle.AnchorMax = handle.AnchorMax with { X = fraction };
            var look = !IsInteractable ? HandleLooks?.Disabled : _isHeld ? HandleLooks?.Pressed : HandleLooks?.Normal;
            if (look is { } shown)
            {
                HandleLooks!.Apply(shown, handle.Get<Picture>(), null);
            }
        }
    }

    protected override void OnActiveChanged()
    {
        _isHeld = false;
        Refresh();
    }

    protected override void OnDestroy() => _valueChanged.Dispose();

    private void MoveTo(Vector2 pointer)
    {
        if (!_isHeld || !IsInteractable)
        {
            return;
        }

        var rect = Widget.Rect;
        var fraction = rect.Width > 0 ? (Widget.WorldToLocal(pointer).X - _grip - rect.Min.X) / rect.Width : 0;
        NormalizedValue = Math.Clamp(fraction, 0, 1);
    }

    private void SetValue(float value, bool notify)
    {
        var low = MathF.Min(MinValue, MaxValue);
        var high = MathF.Max(MinValue, MaxValue);
        value = Math.Clamp(WholeNumbers ? MathF.Round(value, MidpointRounding.AwayFromZero) : value, low, high);
        if (value == _value)
        {
            return;
        }

        _value = value;
        Refresh();
        if (notify)
        {
            _valueChanged.OnNext(value);
        }
    }
}
