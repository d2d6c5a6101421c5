namespace Vorlane;

/// <summary>
/// Turns the pointer on an interface element into simple gestures: going down, a press held for a moment, going up, and a
/// drag in one of four directions. Each gesture is switched on by its own enabling call and comes as a stream; enabling
/// one twice delivers it twice.
/// </summary>
/// <remarks>
/// Distances are interface units, which are the screen's pixels at the reference size: the gesture then needs the same
/// movement on the interface at any window size, as the engine's own drag threshold does.
/// </remarks>
public class NQLightningTouch : Component
{
    private readonly Subject<Unit> _onDown = new();
    private readonly Subject<Unit> _onPress = new();
    private readonly Subject<Unit> _onUp = new();
    private readonly Subject<Direction> _onDrag = new();
    private PointerTrigger _eventTrigger = null!;
    private float _pointerDownTime;
    private bool _pressEventFired;

    public enum Direction
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }

    public bool IsPointerDown { get; protected set; }

    /// <summary>Seconds the pointer must be held, strictly longer, before a press is reported.</summary>
    public float PressTimeThreshold { get; set; } = 0.03f;

    /// <summary>The movement along one axis at the start of a drag that it must exceed to count.</summary>
    protected float DragDistThreshold { get; set; } = 5;

    public Observable<Unit> OnDown => _onDown;

    public Observable<Unit> OnPress => _onPress;

    public Observable<Unit> OnUp => _onUp;

    public Observable<Direction> OnDrag => _onDrag;

    /// <summary>The direction of a drag that began with that movement (y up), or null when it counts as none.</summary>
    private static Direction? Classify(Vector2 movement, float threshold)
    {
        var across = MathF.Abs(movement.X);
        var upright = MathF.Abs(movement.Y);
        bool isHorizontal;
        if (across > threshold && upright > threshold)
        {
            if (across == upright)
            {
                return null;
            }

            isHorizontal = across > upright;
        }
        else if (across > threshold)
        {
            isHorizontal = true;
        }
        else if (upright > threshold)
        {
            isHorizontal = false;
        }
        else
        {
            return null;
        }

        return isHorizontal
            ? movement.X > 0 ? Direction.Right : Direction.Left
            : movement.Y > 0 ? Direction.Up : Direction.Down;
    }

    public void EnableOnDown() => _eventTrigger.OnDown.Subscribe(this, static (_, touch) => touch.Down()).AddTo(this);

    public void EnableTouchUp() => _eventTrigger.OnUp.Subscribe(this, static (_, touch) => touch.Up()).AddTo(this);

    public void EnableDrag() =>
        _eventTrigger.OnBeginDrag.Subscribe(this, static (pointer, touch) => touch.BeginDrag(pointer.Delta)).AddTo(this);

    protected override void OnCreate() => _eventTrigger = Node.Get<PointerTrigger>() ?? Node.Add(new PointerTrigger());

    // The press is counted in frames of game time, so it is reported in the second frame that the pointer is held.
    protected override void OnUpdate()
    {
        if (!IsPointerDown || _pressEventFired)
        {
            return;
        }

        _pointerDownTime += Frame.DeltaTime;
        if (_pointerDownTime > PressTimeThreshold)
        {
            _pointerDownTime = 0;
            _pressEventFired = true;
            _onPress.OnNext(Unit.Default);
        }
    }

    protected override void OnDestroy()
    {
        _onDown.Dispose();
        _onPress.Dispose();
        _onUp.Dispose();
        _onDrag.Dispose();
    }

    private void Down()
    {
        _pointerDownTime = 0;
        IsPointerDown = true;
        _onDown.OnNext(Unit.Default);
    }

    private void Up()
    {
        IsPointerDown = false;
        _pressEventFired = false;
        _onUp.OnNext(Unit.Default);
    }

    private void BeginDrag(Vector2 movement)
    {
        if (Classify(movement, DragDistThreshold) is { } direction)
        {
            _onDrag.OnNext(direction);
        }
    }
}
