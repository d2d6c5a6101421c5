namespace TileMapGame;

/// <summary>One arm of the falling boss: it slides over the player's column and slams down.</summary>
public sealed class ArmEnemyObject : EnemyObject
{
    private const float SlideTime = 1;
    private Sequence? _strike;

    /// <summary>The columns the arm reaches, in the boss's frame, both included.</summary>
    public float _minPosX { get; init; }

    public float _maxPosX { get; init; } = 5;

    /// <summary>
    /// The depth of a slam is drawn from these two, the first included and the second left out. The usual pair stands the
    /// wrong way round on purpose; <see cref="RandomDepth"/> says what that gives.
    /// </summary>
    public int _minPosY { get; init; } = -8;

    public int _maxPosY { get; init; } = -10;

    /// <summary>The height the arm rests at, and comes back to after a slam.</summary>
    public float _startPosY { get; init; } = 0.5f;

    public float _downTime { get; init; } = 3;

    public float _upTime { get; init; } = 2;

    /// <summary>Called when a strike has come back up.</summary>
    public Action? CompleteMoveEvent { get; set; }

    /// <summary>Strikes at the target's column, or at a random column of the reach when the target is out of it.</summary>
    public override void Move(MapObject target)
    {
        if (IsMoving)
        {
            return;
        }

        IsMoving = true;
        var y = RandomDepth(_minPosY, _maxPosY);

        // The reach is counted in the frame that the boss stands in (its holder's), which is the map's own while the
        // holder stands at the map's origin.
        var frame = Node.Parent?.Parent?.WorldPosition ?? Vector2.Zero;
        var targetX = target.Node.WorldPosition.X - frame.X;
        var x = NQUtil.IsBetween(targetX, _minPosX, _maxPosX) ? targetX : Rng.Range(_minPosX, _maxPosX);
        var column = frame.X + ToGrid(x);
        _strike = Tweens.Sequence()
            .Append(Tweens.To(() => Node.WorldPosition.X, value => Node.WorldPosition = Node.WorldPosition with { X = value }, column, SlideTime).LinkTo(Node))
            .Append(Node.TweenPositionY(y, _downTime))
            .Append(Node.TweenPositionY(_startPosY, _upTime))
            .OnComplete(OnStrikeEnd)
            .LinkTo(Node);
        _strike.Play();
    }

    /// <summary>Ends a strike where it stands, without calling back: the boss is going.</summary>
    public void StopStrike()
    {
        _strike?.Kill();
        _strike = null;
        IsMoving = false;
    }

    public static float ToGrid(float val) => MathF.Floor(val) + 0.5f;

    /// <summary>
    /// A whole number from <paramref name="included"/> toward <paramref name="excluded"/>, the second left out. Bounds the
    /// wrong way round count downward: -8 and -10 give -8 or -9, each half the time. Equal bounds give that number.
    /// </summary>
    public static int RandomDepth(int included, int excluded)
    {
        var span = Math.Abs(excluded - included);
        if (span == 0)
        {
            return included;
        }

        var step = Rng.Index(span);
        return excluded > included ? included + step : included - step;
    }

    private void OnStrikeEnd()
    {
        _strike = null;
        IsMoving = false;
        CompleteMoveEvent?.Invoke();
    }
}
