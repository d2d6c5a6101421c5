using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// An object that the player pushes one cell at a time. The player's step drives it: it answers whether it can go, moves
/// along by the player's own step length, and snaps onto its new cell at the end, where an area under it starts the
/// area's pushable event. The directions it may go in are its map_object row's.
/// </summary>
public partial class PushableObject : MoveObject, ITriggerHandler
{
    private readonly List<Node> _objs = [];
    private Direction _attempMoveDir = Direction.None;
    private Vector3 _attempMovePos;
    private BoxCollider? _enteredColider;

    // The answer of the row for each direction, asked once: a held pad asks every frame and the row does not change.
    private readonly sbyte[] _unlocked = new sbyte[5];

    public PushableObject()
    {
        // Its own parts stand on the pushable layer while it looks ahead, so that they do not block it.
        blockingLayer = MapGrid.WalkBlocking.Without(Layers.Of(LAYER_NAME.PUSHABLE));
    }

    /// <summary>The direction of the push accepted last; None after a refused one.</summary>
    public Direction AttempMoveDir => _attempMoveDir;

    /// <summary>The cell centre the accepted push goes to.</summary>
    public Vector3 AttempMovePos => _attempMovePos;

    /// <summary>The object and all that lies below it, parent before children.</summary>
    public IReadOnlyList<Node> Objects => _objs;

    protected override void OnCreate()
    {
        base.OnCreate();
        _objs.Clear();
        Collect(Node);
    }

    // Only an area counts: a monster or a bullet that passes over the object meanwhile must not make it forget the area.
    void ITriggerHandler.OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Get<AreaObject>() is not null)
        {
            _enteredColider = other;
        }
    }

    /// <summary>Asked by the player whose step it blocks: true when it goes one cell that way, which it then keeps as its target.</summary>
    public bool AttemptMove(Direction dir)
    {
        if (dir == Direction.None || IsMoving || IsLockPushDir(dir))
        {
            return false;
        }

        SetLayer(LAYER_NAME.PUSHABLE);
        var isBlocked = ExistBlockingObject(dir, out _);
        SetLayer(LAYER_NAME.BLOCK);
        if (isBlocked)
        {
            _attempMoveDir = Direction.None;
            _attempMovePos = Vector3.Zero;
            return false;
        }

        _attempMoveDir = dir;
        _attempMovePos = Position + new Vector3(MapGrid.Step(dir), 0);
        return true;
    }

    /// <summary>Moves toward the target by at most the length, as far as the player moved this frame.</summary>
    public void Move(float delta) =>
        Node.Position = Motion.MoveTowards(Node.Position, new Vector2(_attempMovePos.X, _attempMovePos.Y), delta);

    /// <summary>Puts the object on its target and, when it came to rest on an area, starts that area's pushable event.</summary>
    public void CompleteMove()
    {
        EndMove();
        if (_enteredColider is { } entered && _bc2D is not null && _bc2D.Touches(entered)
            && entered.Node.Get<AreaObject>() is { } area)
        {
            StageController.Existing?.TriggerPushableEvent(ObjectId, area.ObjectId);
        }
    }

    /// <summary>Puts the object on its target without asking about areas, as when the push is cut short.</summary>
    public void EndMove()
    {
        if (_attempMoveDir != Direction.None)
        {
            Node.Position = new Vector2(_attempMovePos.X, _attempMovePos.Y);
        }
    }

    /// <summary>Whether the row forbids a push that way; an object without a row goes nowhere.</summary>
    public virtual bool IsLockPushDir(Direction dir) => !IsUnlocked(dir, MapObjectType.Pushable);

    /// <summary>The row's answer for the direction, asked of the service once per direction.</summary>
    protected bool IsUnlocked(Direction dir, MapObjectType type)
    {
        var i = (int)dir;
        if ((uint)i >= (uint)_unlocked.Length)
        {
            return PushableService.I.IsUnlockPushDir(ObjectId, dir, type);
        }

        if (_unlocked[i] == 0)
        {
            _unlocked[i] = PushableService.I.IsUnlockPushDir(ObjectId, dir, type) ? (sbyte)1 : (sbyte)-1;
        }

        return _unlocked[i] > 0;
    }

    /// <summary>Gives every part of the object the layer of that name.</summary>
    protected void SetLayer(string layer)
    {
        var number = Layers.Of(layer);
        foreach (var obj in _objs)
        {
            obj.Layer = number;
        }
    }

    private void Collect(Node node)
    {
        _objs.Add(node);
        foreach (var child in node.Children)
        {
            Collect(child);
        }
    }
}
