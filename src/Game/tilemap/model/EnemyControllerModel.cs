using NQ.Time;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Whether monsters are on their way to the player or already on the map; the play model owns one for the play.</summary>
public sealed class EnemyControllerModel : MVVM2.Model
{
    private readonly ReactiveProperty<EnemyState> _state = new(EnemyState.None);
    private readonly ReactiveProperty<bool> _isChase = new(false);
    private readonly CountTimer _chaseTimer = new();
    private int _enemyNumber;

    public ReadOnlyReactiveProperty<EnemyState> State => _state;

    /// <summary>A chase is running: its time has not run out.</summary>
    public ReadOnlyReactiveProperty<bool> IsChase => _isChase;

    /// <summary>The enemy ids of the current chase, in the order they were added.</summary>
    public List<int> CurrentEnemyIds { get; set; } = [];

    /// <summary>The map the chasing monsters are on, or come from.</summary>
    public int CurrentEnemyStayMapId { get; set; }

    /// <summary>The first monster of the chase, 0 without one.</summary>
    public int CurrentEnemyId => CurrentEnemyIds.Count > 0 ? CurrentEnemyIds[0] : 0;

    public bool IsState(EnemyState state) => _state.Value == state;

    /// <summary>Hiding works always on the easy level, and otherwise unless a monster is on the map.</summary>
    public bool CanGetAway() => LevelService.I.IsCurrentLevel(Level.Easy) || !IsState(EnemyState.Appear);

    /// <summary>Whether going through an exit to that map meets the monsters.</summary>
    public bool IsComingExit(int mapId) =>
        (IsState(EnemyState.Coming) && mapId == CurrentEnemyStayMapId)
        || (IsState(EnemyState.Appear) && _enemyNumber < CurrentEnemyIds.Count);

    /// <summary>A monster has appeared on the map; the chase lasts the interval, across maps.</summary>
    public void SetAppear(int enemyId, int mapId, float interval)
    {
        _state.Value = EnemyState.Appear;
        CurrentEnemyIds.Add(enemyId);
        CurrentEnemyStayMapId = mapId;
        _isChase.Value = true;
        _enemyNumber++;
        _chaseTimer.Start(interval, SetChaseEnd);
    }

    /// <summary>No monster is about any more.</summary>
    public void SetNone()
    {
        _state.Value = EnemyState.None;
        CurrentEnemyIds.Clear();
        _enemyNumber = 0;
    }

    /// <summary>The chase has run out; the monsters stay where they are.</summary>
    public void SetChaseEnd()
    {
        _chaseTimer.Stop();
        _isChase.Value = false;
    }
}
