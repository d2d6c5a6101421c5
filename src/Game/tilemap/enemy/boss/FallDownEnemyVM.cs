namespace TileMapGame;

/// <summary>The falling boss of the last battles.</summary>
public sealed class FallDownEnemyVM : Component
{
    private FallDownEnemyModel? _prop;
    private Node? _boss;

    /// <summary>The boss's object while one has been made.</summary>
    public Node? Boss => _boss is { IsDestroyed: false } ? _boss : null;

    /// <summary>Takes the boss model; ready at once.</summary>
    public Routine Init(FallDownEnemyModel model)
    {
        _prop = model;
        yield break;
    }

    /// <summary>The boss's step toward the player; without a boss nothing moves.</summary>
    public void Move(MapObject player) => _ = (player, _prop);

    /// <summary>Brings in the boss of that enemy row; the boss itself is not made yet, so nothing appears.</summary>
    public Node? Create(int enemyId)
    {
        _ = enemyId;
        return Boss;
    }

    /// <summary>Takes the boss off the stage.</summary>
    public void Destroy()
    {
        _boss?.Destroy();
        _boss = null;
    }
}
