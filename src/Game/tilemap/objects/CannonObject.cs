using NQ.Time;

namespace TileMapGame;

/// <summary>
/// A cannon that fires at the player while the player is near: a shot each interval, a few bullets alive at once, and
/// bullets that fly too far vanish. It fires only from the stage's per-frame update, which runs only while play does, so
/// a pause or the end of the play holds its fire.
/// </summary>
public sealed class CannonObject : MapObject
{
    public const int BULLET_CNT_LIMIT = 3;
    public const float SHOT_RANGE = 10;
    public const float VANISH_RANGE = 10;

    private readonly IntervalTimer _timer = new();
    private readonly List<BulletEnemyObject> _bullets = [];
    private int _enemyId;
    private float _shotInterval = 3;
    private bool _isRange;
    private Node? _root;

    // The frame of the last update, and the one in which the timer last called for a shot.
    private long _updatedFrame = -1;
    private long _shotFrame = -1;

    /// <summary>The enemy row of its bullets.</summary>
    public int EnemyId
    {
        get => _enemyId;
        init => _enemyId = value;
    }

    public float ShotInterval
    {
        get => _shotInterval;
        init => _shotInterval = value;
    }

    /// <summary>The player is within firing range.</summary>
    public bool IsRange => _isRange;

    /// <summary>Whether the timer that fires runs.</summary>
    public bool IsFiring => _timer.IsPlaying;

    public IReadOnlyList<EnemyObject> Bullets => _bullets;

    /// <summary>Sets the parent of new bullets.</summary>
    public void Init(Node root) => _root = root;

    /// <summary>
    /// Once a frame while play runs: fires while the target is in range, lets bullets that flew too far vanish and moves
    /// the others toward the target.
    /// </summary>
    public void UpdateSelf(MapObject target)
    {
        if (IsDestroyed)
        {
            return;
        }

        var previous = _updatedFrame;
        _updatedFrame = Frame.Count;
        var offset = target.Position - Position;
        _isRange = offset.X * offset.X + offset.Y * offset.Y < SHOT_RANGE * SHOT_RANGE;
        if (_isRange)
        {
            if (!_timer.IsPlaying)
            {
                // The first shot comes one interval after the target came in range.
                _timer.Start(_shotInterval, OnShotTimer);
            }
        }
        else
        {
            _timer.Stop();
        }

        for (var i = _bullets.Count - 1; i >= 0; i--)
        {
            var bullet = _bullets[i];
            var away = bullet.IsDestroyed ? Vector3.Zero : bullet.Position - Position;
            if (bullet.IsDestroyed || away.X * away.X + away.Y * away.Y > VANISH_RANGE * VANISH_RANGE)
            {
                if (!bullet.IsDestroyed)
                {
                    bullet.Destroy();
                }

                _bullets.RemoveAt(i);
            }
            else
            {
                bullet.Move(target);
            }
        }

        // A call that came in the last frame, with play running then and now; one that came while play stood is dropped.
        if (_shotFrame == previous && previous == _updatedFrame - 1)
        {
            _shotFrame = -1;
            Shot();
        }
    }

    /// <summary>Stops firing and destroys every bullet.</summary>
    public void RemoveAll()
    {
        _timer.Stop();
        _shotFrame = -1;
        foreach (var bullet in _bullets)
        {
            if (!bullet.IsDestroyed)
            {
                bullet.Destroy();
            }
        }

        _bullets.Clear();
    }

    protected override void OnDestroy() => _timer.Stop();

    // The timer only asks for a shot, and only in a frame in which the stage updated the cannon; the update fires it.
    private void OnShotTimer()
    {
        if (_updatedFrame == Frame.Count)
        {
            _shotFrame = Frame.Count;
        }
    }

    private void Shot()
    {
        if (!_isRange || _bullets.Count >= BULLET_CNT_LIMIT || _root is null)
        {
            return;
        }

        if (EnemyService.I.GetEnemy(_enemyId) is not { } row)
        {
            Log.Warn($"The cannon {ObjectId} names the enemy {_enemyId}, which has no row; it does not fire.");
            return;
        }

        if (GL.CreatePrefab(Config.ResourceData.SwampBossBulletPrefab, _root, LoadType.AssetBundle) is not { } made)
        {
            return;
        }

        if (made.Get<BulletEnemyObject>() is not { } bullet)
        {
            Log.Warn($"The template {Config.ResourceData.SwampBossBulletPrefab} is not a bullet; the cannon {ObjectId} does not fire.");
            made.Destroy();
            return;
        }

        bullet.Init(0, new Vector2(Position.X, Position.Y), row);
        _bullets.Add(bullet);
    }
}
