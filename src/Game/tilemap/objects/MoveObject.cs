using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Base of everything that walks from tile to tile.</summary>
public abstract partial class MoveObject : MapObject
{
    public LayerMask blockingLayer;
    private Direction __orientation = Direction.Down;
    protected float _speed = 4;
    protected float _speedRate = 1;
    private RoutineHandle? _movement;

    protected MoveObject() => blockingLayer = MapGrid.WalkBlocking;

    /// <summary>True while a step is under way.</summary>
    public bool IsMoving { get; set; }

    /// <summary>The direction faced; setting None is ignored.</summary>
    public Direction _orientation
    {
        get => __orientation;
        protected set
        {
            if (value != Direction.None)
            {
                __orientation = value;
            }
        }
    }

    public virtual Direction Orientation => __orientation;

    /// <summary>Cells per second, with the chapter's rate.</summary>
    public float Speed => _speed * _speedRate;

    protected override void OnCreate()
    {
        base.OnCreate();
        __orientation = Direction.Down;
        if (SaveDataService.I.CurrentPlayingData is { ChapterId: > 0 } playing
            && ChapterService.I.GetChapter(playing.ChapterId) is { SpeedRate: > 0 } chapter)
        {
            // A rate of 0 would hold every mover still; such a row keeps the ordinary speed.
            _speedRate = chapter.SpeedRate;
        }
    }

    public void ChangeSpeed(float speed) => _speed = speed;

    /// <summary>Waits a frame, for whatever was made in this one to settle.</summary>
    public virtual Routine Load()
    {
        yield return null;
    }

    /// <summary>One step of one cell; false when the mover is stepping already or the cell ahead is taken.</summary>
    public virtual bool Move(Direction dir)
    {
        if (dir == Direction.None || IsMoving)
        {
            return false;
        }

        _orientation = dir;
        if (ExistBlockingObject(dir, out var hit))
        {
            OnFailedMove(hit);
            return false;
        }

        var end = Node.Position + MapGrid.Step(dir);
        OnStartMove(dir);
        StartMovement(SmoothMovement(new Vector3(end, 0)));
        return true;
    }

    public virtual bool ExistBlockingObject(Direction dir, out RaycastHit hit) => ExistObject(dir, blockingLayer, out hit);

    public virtual bool ExistBlockingObject(Vector3 start, Vector3 end, out RaycastHit hit) => ExistObject(start, end, blockingLayer, out hit);

    public virtual bool ExistObject(Direction dir, LayerMask layer, out RaycastHit hit)
    {
        var start = Position;
        var step = MapGrid.Step(dir);
        return ExistObject(start, start + new Vector3(step, 0), layer, out hit);
    }

    /// <summary>A line cast made with the mover's own box switched off, so that it does not find itself.</summary>
    public virtual bool ExistObject(Vector3 start, Vector3 end, LayerMask layer, out RaycastHit hit)
    {
        var wasOn = _bc2D is { Enabled: true };
        if (wasOn)
        {
            _bc2D!.Enabled = false;
        }

        // Positions are local to the map set, which stands where its parent does.
        var origin = (Node.Parent?.WorldPosition ?? Vector2.Zero);
        Physics.LineCast(origin + new Vector2(start.X, start.Y), origin + new Vector2(end.X, end.Y), layer, out hit);
        if (wasOn)
        {
            _bc2D!.Enabled = true;
        }

        return hit.Box is not null;
    }

    /// <summary>Moves the body to the end a little each frame and marks the step done on arrival.</summary>
    public virtual Routine SmoothMovement(Vector3 end)
    {
        IsMoving = true;
        var target = new Vector2(end.X, end.Y);
        while (true)
        {
            if (IsMinestDiff(Node.Position, target))
            {
                Node.Position = target;
                IsMoving = false;
                OnCompleteMove();
                yield break;
            }

            Node.Position = Motion.MoveTowards(Node.Position, target, Speed * Frame.DeltaTime);
            yield return null;
        }
    }

    protected virtual void OnStartMove(Direction dir)
    {
    }

    protected virtual void OnCompleteMove()
    {
    }

    protected virtual void OnFailedMove(RaycastHit hit)
    {
    }

    /// <summary>Plays the walk for the direction unless it plays already, so a walk in progress is not restarted.</summary>
    public virtual void PlayWalkAnim(Direction dir)
    {
        if (CurrentAnimStateName != CreateAnimStateName(MAP_OBJ_ANIM.WALK, dir))
        {
            PlayOnce(MAP_OBJ_ANIM.WALK, Orientation);
        }
    }

    public virtual void PlayWalkStop() => PlayOnce(MAP_OBJ_ANIM.STOP, Orientation);

    public override void PlayOnce(string stateName, Direction dir) =>
        base.PlayOnce(stateName, dir == Direction.Auto ? Orientation : dir);

    public override Routine Play(string stateName, Direction dir)
    {
        if (dir == Direction.Auto)
        {
            dir = Orientation;
        }

        _orientation = dir;
        return base.Play(stateName, dir);
    }

    public override void SetPosition(Vector3 pos)
    {
        var wasOn = _bc2D is { Enabled: true };
        if (wasOn)
        {
            _bc2D!.Enabled = false;
        }

        base.SetPosition(pos);
        if (wasOn)
        {
            _bc2D!.Enabled = true;
        }
    }

    public override Routine Move(Direction dir, float dur, string stateName)
    {
        if (IsMoving)
        {
            yield break;
        }

        _orientation = dir;
        yield return base.Move(dir, dur, stateName);
    }

    /// <summary>True when the two points are equal in x and y.</summary>
    public static bool IsMinestDiff(Vector2 pos1, Vector2 pos2) =>
        MathF.Abs(pos1.X - pos2.X) < float.Epsilon && MathF.Abs(pos1.Y - pos2.Y) < float.Epsilon;

    /// <summary>Runs a step's movement, ending any that still runs.</summary>
    protected void StartMovement(Routine movement)
    {
        _movement?.Stop();
        _movement = Run(movement);
    }

    /// <summary>Ends a running step where the mover stands.</summary>
    protected void StopMovement()
    {
        _movement?.Stop();
        _movement = null;
        IsMoving = false;
    }
}
