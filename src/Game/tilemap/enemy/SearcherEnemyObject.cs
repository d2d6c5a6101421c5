using System.Globalization;
using NQ.Database;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>A monster that stands or patrols with a sight in front of it, and chases once it sees the player.</summary>
public sealed class SearcherEnemyObject : EnemyObject
{
    // The sight holder's turn for each facing, in degrees anticlockwise: the template's sight looks down.
    public const float QUATERNION_DOWN = 0;
    public const float QUATERNION_RIGHT = 90;
    public const float QUATERNION_UP = 180;
    public const float QUATERNION_LEFT = 270;

    private Action<SearcherEnemyObject>? _onFoundPlayer;
    private Vector2 _downSize;

    /// <summary>The sight box, a trigger, enabled while searching.</summary>
    public required BoxCollider _findableAreaCol { get; init; }

    /// <summary>The holder of the sight box and its tiles, turned the way the searcher faces.</summary>
    public required Node _findableArea { get; init; }

    /// <summary>The tiles that draw the sight; nearest first once started.</summary>
    public required List<SpriteRenderer> _findableAreaRenderers { get; init; }

    /// <summary>The searcher row; none for a searcher template without one, which then acts as a plain monster.</summary>
    public EnemySearcherDTO? SearcherData { get; private set; }

    /// <summary>The sight is on.</summary>
    public bool IsSearching => _findableAreaCol.Enabled;

    public void Init(int objId, Vector2 pos, EnemyDTO entity, Action<SearcherEnemyObject> foundPlayerCB)
    {
        Init(objId, pos, entity);
        _onFoundPlayer = foundPlayerCB;
        _downSize = _findableAreaCol.Size;
        SearcherData = null;
        foreach (var row in EnemyService.I.EnemySearchers)
        {
            if (row.EnemyId == entity.EnemyId)
            {
                SearcherData = row;
                break;
            }
        }

        if (SearcherData is null)
        {
            // Without a searcher row it is a plain monster: a sight that saw nothing would still count as searching and
            // hold the chase sound back for good.
            SearchEnd();
            return;
        }

        SetSearchMoveType(SearcherData);
        var here = Node.WorldPosition;
        var ordered = _findableAreaRenderers.OrderBy(sr => Vector2.DistanceSquared(here, sr.Node.WorldPosition)).ToList();
        _findableAreaRenderers.Clear();
        _findableAreaRenderers.AddRange(ordered);
        if (_findableAreaCol.Node.Get<FindableArea>() is { } area)
        {
            area.OnEnter.Subscribe(this, static (other, searcher) => searcher.OnEnterFindableArea(other)).AddTo(this);
            area.OnStay.Subscribe(this, static (_, searcher) => searcher.UpdateFindableAreaView()).AddTo(this);
            area.OnExit.Subscribe(this, static (_, searcher) => searcher.UpdateFindableAreaView()).AddTo(this);
        }

        UpdateFindableAreaView();
    }

    public override void Move(MapObject target)
    {
        var before = Orientation;
        if (_moveAI is MoveAIStand stand)
        {
            _orientation = stand.GetMoveDir(target);
            PlayWalkStop();
        }
        else
        {
            base.Move(target);
        }

        if (IsSearching && Orientation != before)
        {
            RotateFindableArea(Orientation);
            UpdateFindableAreaView();
        }
    }

    /// <summary>Stops searching and chases with the monster row's strategy and speed; once only, however often it is told.</summary>
    public void ChaseStart()
    {
        if (!IsSearching || Data is null)
        {
            return;
        }

        SearchEnd();
        _speed = LevelService.I.GetEnemySpeed(Data.Speed);
        SetMoveType(Convert.Str2MoveAIType(Data.MoveType));
        _onFoundPlayer?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        if (_moveAI is MoveAIStand stand)
        {
            stand.StopTimer();
        }

        base.OnDestroy();
    }

    private void SetSearchMoveType(EnemySearcherDTO row)
    {
        switch (Convert.Str2MoveAIType(row.MoveType))
        {
            case MoveAIType.Patrol:
                _moveAI = new MoveAIPatrol(this, blockingLayer, GetPatrolDatas(row));
                if (!Convert.IsNone(row.AiVal02) && float.TryParse(row.AiVal02, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed))
                {
                    _speed = speed;
                }

                break;
            case MoveAIType.Stand:
                _ = float.TryParse(row.AiVal01, NumberStyles.Float, CultureInfo.InvariantCulture, out var interval);
                var names = NQUtil.Comma2StrArray(row.AiVal02);
                var dirs = new Direction[names.Length];
                for (var i = 0; i < names.Length; i++)
                {
                    dirs[i] = Convert.Str2Dir(names[i].Trim());
                }

                _moveAI = new MoveAIStand(this, interval, dirs);
                break;
        }
    }

    /// <summary>The current map's patrol points of the row, in its order; ids the map lacks are skipped and take no place.</summary>
    private List<PatrolPointData> GetPatrolDatas(EnemySearcherDTO row)
    {
        var points = new List<PatrolPointData>();
        foreach (var item in NQUtil.Comma2StrArray(row.AiVal01))
        {
            if (int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && StageController.I.Map.GetMapObject<PatrolObject>(id) is { } patrol)
            {
                points.Add(new PatrolPointData(patrol.Position.X, patrol.Position.Y, points.Count));
            }
        }

        return points;
    }

    /// <summary>Shows the tiles up to the first wall between the searcher and its farthest tile.</summary>
    private void UpdateFindableAreaView()
    {
        var tiles = _findableAreaRenderers;
        if (!IsSearching || tiles.Count == 0)
        {
            return;
        }

        var far = tiles[^1].Node.WorldPosition;
        var shown = ExistObject(Position, ToLocal(far), blockingLayer, out var hit)
            ? GetFindableAreaLength(new Vector3(hit.Point, 0))
            : tiles.Count;
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].Enabled = i < shown;
        }
    }

    private void OnEnterFindableArea(BoxCollider other)
    {
        UpdateFindableAreaView();
        if (other.Node.Get<PlayerCharaObject>() is { } player && !ExistShield(new Vector3(player.Node.WorldPosition, 0)))
        {
            ChaseStart();
        }
    }

    /// <summary>Whether a wall stands between the searcher and the point, in world units; other monsters do not count.</summary>
    private bool ExistShield(Vector3 targetPos) =>
        ExistObject(Position, ToLocal(new Vector2(targetPos.X, targetPos.Y)), blockingLayer, out _);

    private void RotateFindableArea(Direction dir)
    {
        var turn = dir switch
        {
            Direction.Up => QUATERNION_UP,
            Direction.Down => QUATERNION_DOWN,
            Direction.Left => QUATERNION_LEFT,
            Direction.Right => QUATERNION_RIGHT,
            _ => float.NaN,
        };
        if (float.IsNaN(turn))
        {
            return;
        }

        // Boxes do not turn with their object: lying across, the sight is as wide as it was long.
        _findableArea.Rotation = turn;
        _findableAreaCol.Size = dir is Direction.Left or Direction.Right ? new Vector2(_downSize.Y, _downSize.X) : _downSize;
    }

    /// <summary>The whole cells from the searcher to the point where the sight meets a wall.</summary>
    private int GetFindableAreaLength(Vector3 hitObjPos) =>
        (int)MathF.Floor(Vector2.Distance(Node.WorldPosition, new Vector2(hitObjPos.X, hitObjPos.Y)));

    private void SearchEnd()
    {
        _findableAreaCol.Enabled = false;
        foreach (var tile in _findableAreaRenderers)
        {
            tile.Enabled = false;
        }

        if (_moveAI is MoveAIStand stand)
        {
            stand.StopTimer();
        }
    }

    // Casts count from the parent's origin, as the mover's own positions do.
    private Vector3 ToLocal(Vector2 world) => new(world - (Node.Parent?.WorldPosition ?? Vector2.Zero), 0);
}
