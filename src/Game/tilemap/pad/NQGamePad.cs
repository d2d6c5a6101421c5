namespace Vorlane;

/// <summary>
/// The on-screen pad that steers the player: a touch area over the lower screen that turns finger drags into one of four
/// directions and reports presses and releases. The stage reads <see cref="CurrentDirection"/> once a frame. On the
/// desktop the mouse drives it as a finger, and arrows or WASD hold a direction while a tap could reach the pad.
/// </summary>
/// <remarks>
/// Distances are interface units, which are the screen's pixels at the reference size, so a drag needs the same movement
/// at any window size.
/// </remarks>
public sealed class NQGamePad : Component
{
    // Scanned in this order, so that of two keys that go down in one frame the later one steers.
    private static readonly (Key Key, Direction Dir)[] Keys =
    [
        (Key.Up, Direction.Up), (Key.W, Direction.Up),
        (Key.Down, Direction.Down), (Key.S, Direction.Down),
        (Key.Left, Direction.Left), (Key.A, Direction.Left),
        (Key.Right, Direction.Right), (Key.D, Direction.Right),
    ];

    private readonly Subject<Unit> _onDown = new();
    private readonly Subject<Unit> _onUp = new();
    private readonly Subject<Direction> _onBeginDrag = new();
    private readonly Subject<Direction> _onDrag = new();
    private readonly Subject<Unit> _onDragEnd = new();
    private PointerTrigger _eventTrigger = null!;
    private Widget _rect = null!;
    private Direction _dragDirection;
    private Direction _keyDirection;
    private long _keyFrame = -1;
    private bool _isFix = true;
    private bool _isTouchDown;
    private bool _isTouchUp;
    private bool _isKeyOnPad;

    public required NQGamePadView _view { get; init; }

    /// <summary>
    /// The way the pad points: the drag's direction while a drag points somewhere, else the direction key held (or gone
    /// down in this frame, so that a press shorter than a frame still takes its step), else None.
    /// </summary>
    public Direction CurrentDirection => _dragDirection != Direction.None ? _dragDirection : KeyDirection();

    /// <summary>The movement along an axis, between two drag events, that counts as pointing that way.</summary>
    public float DragDistThreshold { get; set; } = 10;

    public Observable<Unit> OnDown => _onDown;

    /// <summary>The finger left the pad; before the end of a drag, so a drag's direction still stands.</summary>
    public Observable<Unit> OnUp => _onUp;

    public Observable<Direction> OnBeginDrag => _onBeginDrag;

    public Observable<Direction> OnDrag => _onDrag;

    public Observable<Unit> OnDragEnd => _onDragEnd;

    /// <summary>The pad's layer: the touch area with its knob, on the pad's sort order.</summary>
    public static Widget Build()
    {
        var pad = Theme.Pad(out var knob);
        knob.Add(GamePadMotion.Animator());
        var view = knob.Add(new NQGamePadView());
        pad.Add(new NQGamePad { _view = view });
        var layer = new Widget("GamePad").Fill().Containing(pad);
        layer.Add(new UiCanvas { SortOrder = UiLayers.Pad });
        return layer;
    }

    public void EnableDrag()
    {
        _eventTrigger.OnBeginDrag.Subscribe(this, static (pointer, pad) => pad.BeginDrag(pointer)).AddTo(this);
        _eventTrigger.OnDrag.Subscribe(this, static (pointer, pad) => pad.Drag(pointer)).AddTo(this);
        _eventTrigger.OnEndDrag.Subscribe(this, static (_, pad) => pad.EndDrag()).AddTo(this);
    }

    public void EnableTouchDown()
    {
        _isTouchDown = true;
        _eventTrigger.OnDown.Subscribe(this, static (_, pad) => pad._onDown.OnNext(Unit.Default)).AddTo(this);
    }

    public void EnableTouchUp()
    {
        _isTouchUp = true;
        _eventTrigger.OnUp.Subscribe(this, static (_, pad) => pad._onUp.OnNext(Unit.Default)).AddTo(this);
    }

    /// <summary>Shows or hides the knob; a hidden pad steers all the same.</summary>
    public void SetVisible(bool visible) => _view.Visible = visible;

    /// <summary>Whether the knob stays where the drag began, rather than following the finger.</summary>
    public void SetFix(bool fix) => _isFix = fix;

    protected override void OnCreate()
    {
        _eventTrigger = Node.GetOrAdd<PointerTrigger>();
        _rect = (Widget)Node;
    }

    // Space and Enter tap the pad: down on the press, up on the release, as a finger would. Like a finger, a key is on
    // the pad only from a press that reached it: the release of a press that closed a message over the pad is no tap.
    protected override void OnUpdate()
    {
        var isReachable = EventSystem.IsReachable(_rect);
        if (Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter))
        {
            _isKeyOnPad = isReachable;
            if (isReachable && _isTouchDown)
            {
                _onDown.OnNext(Unit.Default);
            }
        }

        if (_isKeyOnPad && (Input.WasReleased(Key.Space) || Input.WasReleased(Key.Enter)))
        {
            _isKeyOnPad = false;
            if (_isTouchUp)
            {
                _onUp.OnNext(Unit.Default);
            }
        }
    }

    protected override void OnDestroy()
    {
        _onDown.Dispose();
        _onUp.Dispose();
        _onBeginDrag.Dispose();
        _onDrag.Dispose();
        _onDragEnd.Dispose();
    }

    private static Direction DirectionOf(Vector2 movement, float threshold)
    {
        var across = MathF.Abs(movement.X);
        var upright = MathF.Abs(movement.Y);
        bool isHorizontal;
        if (across > threshold && upright > threshold)
        {
            if (across == upright)
            {
                return Direction.None;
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
            return Direction.None;
        }

        return isHorizontal
            ? movement.X > 0 ? Direction.Right : Direction.Left
            : movement.Y > 0 ? Direction.Up : Direction.Down;
    }

    private void BeginDrag(PointerEvent pointer)
    {
        _dragDirection = DirectionOf(pointer.Delta, DragDistThreshold);
        _onBeginDrag.OnNext(_dragDirection);
        _view.SetPostion(pointer.Position);
        _view.Show();
    }

    private void Drag(PointerEvent pointer)
    {
        // A pause of the finger points nowhere, and keeps the way it pointed before.
        var direction = DirectionOf(pointer.Delta, DragDistThreshold);
        if (direction != Direction.None)
        {
            _dragDirection = direction;
            _view.PlayDirection(direction);
        }

        if (!_isFix && _view.Visible)
        {
            _view.SetPostion(pointer.Position);
        }

        _onDrag.OnNext(_dragDirection);
    }

    private void EndDrag()
    {
        _view.Hide(false);
        _dragDirection = Direction.None;
        _onDragEnd.OnNext(Unit.Default);
    }

    // Worked out once a frame, when first asked: the keys are the same all frame, and what covers the pad too.
    private Direction KeyDirection()
    {
        if (_keyFrame != Frame.Count)
        {
            _keyFrame = Frame.Count;
            _keyDirection = EventSystem.IsReachable(_rect) ? ReadKeys(_keyDirection) : Direction.None;
        }

        return _keyDirection;
    }

    // A key that went down in this frame wins, so the newest of several steers; else the one that steered stays while it
    // is held, so letting go of another does not turn the player.
    private static Direction ReadKeys(Direction last)
    {
        var pressed = Direction.None;
        var held = Direction.None;
        var isLastHeld = false;
        foreach (var (key, dir) in Keys)
        {
            if (Input.WasPressed(key))
            {
                pressed = dir;
            }

            if (Input.IsHeld(key))
            {
                held = dir;
                isLastHeld |= dir == last;
            }
        }

        return pressed != Direction.None ? pressed : isLastHeld ? last : held;
    }
}
