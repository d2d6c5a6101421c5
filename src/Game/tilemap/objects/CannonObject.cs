using NQ.Time;

namespace TileMapGame;

/// <summary>A cannon that fires at the player while the player is near.</summary>
public sealed class CannonObject : MapObject
{
    public const int BULLET_CNT_LIMIT = 3;
    public const float SHOT_RANGE = 10;
    public const float VANISH_RANGE = 10;

    private readonly IntervalTimer _timer = new();
    private readonly List<EnemyObject> _bullets = [];
    private int _enemyId;
    private float _shotInterval = 3;
    private bool _isRange;
    private Node? _root;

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

    /// <summary>Once a frame: fires while the target is in range, and lets bullets that flew too far vanish.</summary>
    public void UpdateSelf(MapObject target)
    {
        var offset = target.Position - Position;
        _isRange = offset.X * offset.X + offset.Y * offset.Y < SHOT_RANGE * SHOT_RANGE;
        if (_isRange)
        {
            if (!_timer.IsPlaying)
            {
                _timer.Start(_shotInterval, Shot);
            }
        }
        else
        {
            _timer.Stop();
        }

        for (var i = _bullets.Count - 1; i >= 0; i--)
        {
            var bullet = _bullets[i];
            var away = bullet.Position - Position;
            if (bullet.IsDestroyed || away.X * away.X + away.Y * away.Y > VANISH_RANGE * VANISH_RANGE)
            {
                if (!bullet.IsDestroyed)
                {
                    bullet.Node.Destroy();
                }

                _bullets.RemoveAt(i);
            }
        }
    }

    /// <summary>Stops firing and destroys every bullet.</summary>
    public void RemoveAll()
    {
        _timer.Stop();
        foreach (var bullet in _bullets)
        {
            if (!bullet.IsDestroyed)
            {
                bullet.Node.Destroy();
            }
        }

        _bullets.Clear();
    }

    protected override void OnDestroy() => _timer.Stop();

    // The bullets themselves come with the monsters; until a bullet template exists a shot makes nothing.
    private void Shot()
    {
        if (!_isRange || _bullets.Count >= BULLET_CNT_LIMIT || _root is null)
        {
            return;
        }

        if (GL.CreatePrefab<EnemyObject>(Config.ResourceData.SwampBossBulletPrefab, _root, LoadType.AssetBundle) is { } bullet)
        {
            bullet.SetPosition(Position);
            _bullets.Add(bullet);
        }
    }
}
