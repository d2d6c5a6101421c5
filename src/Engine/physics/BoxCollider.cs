namespace Vorlane.Engine;

/// <summary>
/// An axis-aligned box that line casts and overlap queries find and that raises trigger events (see
/// <see cref="ITriggerHandler"/>). It stands on its object's world position plus <see cref="Offset"/>, in world units
/// where one map cell is one unit; the object's rotation and scale do not turn or size it. A box takes part while it is
/// enabled on an active object, and every change to it is seen at once by the queries that follow.
/// <para>
/// A body is moved by setting its object's position, each frame a little toward its target with
/// <see cref="Motion.MoveTowards"/>; <see cref="ITriggerHandler"/> says how a mover is written so that a step's trigger
/// entries reach it before its arrival check.
/// </para>
/// </summary>
public sealed class BoxCollider : Component
{
    private Vector2 _size = Vector2.One;
    private Vector2 _offset;
    private Rect _bounds;
    private bool _isLive;

    /// <summary>The width and height, one cell to begin with.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!(value.X >= 0 && value.Y >= 0 && float.IsFinite(value.X) && float.IsFinite(value.Y)))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box's size is finite and not negative.");
            }

            if (_size != value)
            {
                _size = value;
                Place();
            }
        }
    }

    /// <summary>From the object's world position to the box's centre.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (!(float.IsFinite(value.X) && float.IsFinite(value.Y)))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box's offset is finite.");
            }

            if (_offset != value)
            {
                _offset = value;
                Place();
            }
        }
    }

    /// <summary>Whether touching this box raises trigger events. Casts find triggers as they find any box.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed();
            }
        }
    }

    /// <summary>A disabled box is absent from queries and touches, and costs nothing to switch on and off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed();
            }
        }
    } = true;

    /// <summary>The box in world units.</summary>
    public Rect Bounds => IsFiled ? _bounds : Measure();

    /// <summary>Whether the box takes part in queries and touches: enabled, on an active object.</summary>
    public bool IsPresent => IsFiled && Enabled;

    /// <summary>The order of creation, which breaks ties between boxes.</summary>
    internal int Id { get; private set; }

    /// <summary>Whether the box is in the grid, which it is while its object is active.</summary>
    internal bool IsFiled { get; set; }

    internal BoxGrid.CellRange FiledCells { get; set; }

    /// <summary>The last query that looked at the box, so that one query looks at it once.</summary>
    internal long LastQuery { get; set; }

    /// <summary>The boxes that the last trigger phase found touching this one.</summary>
    internal List<BoxCollider>? Touching { get; set; }

    /// <summary>Whether the box waits for the next trigger phase to look at it again.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>Whether the two share an area now. An edge alone does not count.</summary>
    public bool Touches(BoxCollider other) => other != this && IsPresent && other.IsPresent && _bounds.Overlaps(other._bounds);

    protected override void OnCreate()
    {
        _isLive = true;
        Id = Physics.Grid.NextId();
        if (Node.IsActive)
        {
            File();
        }
    }

    protected override void OnActiveChanged()
    {
        if (Node.IsActive && !IsFiled)
        {
            File();
        }
        else if (!Node.IsActive && IsFiled)
        {
            Physics.Grid.Unfile(this);
            Changed();
        }
    }

    protected override void OnDestroy()
    {
        if (IsFiled)
        {
            Physics.Grid.Unfile(this);
            Changed();
        }

        _isLive = false;
    }

    internal override void OnMoved() => Place();

    private void File()
    {
        _bounds = Measure();
        Physics.Grid.File(this);
        Changed();
    }

    /// <summary>Follows a move or a new size at once. A box that is not filed is measured when it is filed.</summary>
    private void Place()
    {
        if (IsFiled)
        {
            _bounds = Measure();
            Physics.Grid.Refile(this);
            Changed();
        }
    }

    private void Changed()
    {
        if (_isLive)
        {
            Physics.Triggers.Changed(this);
        }
    }

    private Rect Measure() => Rect.Around(Node.WorldPosition + _offset, _size);
}
