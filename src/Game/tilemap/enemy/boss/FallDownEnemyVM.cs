namespace TileMapGame;

/// <summary>
/// Makes the falling boss of the last battles and drives it each frame: the boss's own step, then each arm that its
/// timer has made ready. Its own object is the holder that the boss stands in.
/// </summary>
public sealed class FallDownEnemyVM : Component
{
    private const string PrefabFolder = "Prefabs/Enemy/";
    private FallDownEnemyModel? _prop;
    private Node _root = null!;
    private FallDownEnemyObject? _enemy;

    /// <summary>The boss while one has been made and not destroyed.</summary>
    public FallDownEnemyObject? Enemy => _enemy is { IsDestroyed: false } ? _enemy : null;

    /// <summary>The boss's object while one has been made.</summary>
    public Node? Boss => Enemy?.Node;

    public FallDownEnemyModel? Model => _prop;

    /// <summary>Takes the boss model; ready at once.</summary>
    public Routine Init(FallDownEnemyModel model)
    {
        _prop = model;
        yield break;
    }

    /// <summary>
    /// Makes the boss of that enemy row from the content packs at its start position and starts both arms' waits; null
    /// when the row, its skin or its template is missing.
    /// </summary>
    public FallDownEnemyObject? Create(int enemyId)
    {
        if (_prop is not { } prop)
        {
            return null;
        }

        if (EnemyService.I.GetEnemy(enemyId) is not { } row || EnemyService.I.GetCurrentEnemySkin(enemyId) is not { } skin)
        {
            Log.Error($"The boss {enemyId} has no monster row or no skin.");
            return null;
        }

        var path = PrefabFolder + skin.PrefabPath;
        if (GL.CreatePrefab<FallDownEnemyObject>(path, _root, LoadType.AssetBundle) is not { } enemy)
        {
            Log.Error($"The boss {enemyId} has no falling boss at {path}.");
            return null;
        }

        Destroy();
        _enemy = enemy;
        enemy.Init(0, prop.BodyStartPos, row);
        if (enemy.ArmRight is { } right)
        {
            right.CompleteMoveEvent += prop.StartRightTimer;
        }

        if (enemy.ArmLeft is { } left)
        {
            left.CompleteMoveEvent += prop.StartLeftTimer;
        }

        prop.StartRightTimer();
        prop.StartLeftTimer();
        return enemy;
    }

    /// <summary>Takes the boss off the stage with its attacks, stops both arms' waits and puts their rate back to 1.</summary>
    public void Destroy()
    {
        if (_enemy is { IsDestroyed: false } enemy)
        {
            enemy.StopAttacks();
            enemy.Destroy();
        }

        _enemy = null;
        if (_prop is { } prop)
        {
            prop.StopRightTimer();
            prop.StopLeftTimer();
            prop.ChangeIntervalRate(1);
        }
    }

    /// <summary>The boss's step, then the strike of each arm that is ready; without a boss nothing moves.</summary>
    public void Move(MapObject player)
    {
        if (Enemy is not { } enemy || _prop is not { } prop)
        {
            return;
        }

        enemy.Move(player);
        if (prop.CanAttackRight)
        {
            prop.StopRightTimer();
            enemy.ArmRight?.Move(player);
        }

        if (prop.CanAttackLeft)
        {
            prop.StopLeftTimer();
            enemy.ArmLeft?.Move(player);
        }
    }

    /// <summary>The boss's speed in cells a second, before the chapter's rate; without a boss nothing.</summary>
    public void ChangeSpeed(float speed) => Enemy?.ChangeSpeed(speed);

    /// <summary>Scales the arms' waits from each arm's next wait on.</summary>
    public void ChangeArmInterval(float rate) => _prop?.ChangeIntervalRate(rate);

    public void PlayRush(float range, float time) => Enemy?.Rush(range, time);

    public void PlayBreath(float time) => Enemy?.Breath(time);

    protected override void OnCreate() => _root = Node;

    protected override void OnDestroy()
    {
        if (_prop is { } prop)
        {
            prop.StopRightTimer();
            prop.StopLeftTimer();
        }
    }
}
