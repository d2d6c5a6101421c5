using NQ.Time;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Whether monsters are on their way to the player or already on the map; the play model owns one for the play.</summary>
public sealed class EnemyControllerModel : MVVM2.Model
{
    /// <summary>Monsters that may join a chase already under way: the boss fights' and the multiple ones'.</summary>
    private static readonly string[] MultipleEnemyParams =
    [
        "graveyard_boss_enemy_id_01", "graveyard_boss_enemy_id_02", "graveyard_boss_enemy_id_03",
        "kaname_boss_enemy_id_01", "kaname_boss_enemy_id_02", "kaname_boss_enemy_id_03", "kaname_boss_enemy_id_04",
        "multiple_enemy_id_01", "multiple_enemy_id_02", "multiple_enemy_id_03",
    ];

    private readonly ReactiveProperty<EnemyState> _state = new(EnemyState.None);
    private readonly ReactiveProperty<bool> _isChase = new(false);
    private readonly List<int> _multipleEnemyIds = [];
    private readonly List<CountTimer> _comingTimers = [];
    private readonly CountTimer _chaseTimer = new();
    private int _enemyNumber;

    public EnemyControllerModel()
    {
        foreach (var key in MultipleEnemyParams)
        {
            _multipleEnemyIds.Add((int)ParamService.GetParam(key));
        }

        // Searchers join whatever is about: one that sees the player calls its fellows.
        foreach (var searcher in EnemyService.I.EnemySearchers)
        {
            _multipleEnemyIds.Add(searcher.EnemyId);
        }
    }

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

    /// <summary>A monster may come when none is about, and the multiple ones at any time.</summary>
    public bool CanAppear(int enemyId) => _multipleEnemyIds.Contains(enemyId) || IsState(EnemyState.None);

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

    /// <summary>
    /// The player left the map through an exit: a running chase follows, each monster after a delay of its own, and calls
    /// <paramref name="onAppear"/> with its id when it arrives. Searchers never follow, and a chase that has run out ends.
    /// </summary>
    public void SetComing(int prevMapId, int nextMapId, Action<int>? onAppear)
    {
        StopComingTimers();
        foreach (var id in CurrentEnemyIds)
        {
            if (EnemyService.I.IsSearcherEnemy(id))
            {
                SetNone();
                return;
            }
        }

        if (CurrentEnemyId == 0 || IsState(EnemyState.None) || !_isChase.Value)
        {
            _state.Value = EnemyState.None;
            return;
        }

        _state.Value = EnemyState.Coming;
        CurrentEnemyStayMapId = prevMapId;
        _enemyNumber = 0;
        foreach (var id in CurrentEnemyIds)
        {
            var timer = new CountTimer();
            var enemyId = id;
            timer.Start(GetChaseSpawnDelay(), () =>
            {
                onAppear?.Invoke(enemyId);
                SetAppearFromComing(nextMapId);
            });
            _comingTimers.Add(timer);
        }
    }

    /// <summary>
    /// A following monster has arrived on the map. Should the chase have run out on its way, the monster is there but the
    /// chase stays over, so that the next map change ends the presence rather than the chase going on for good.
    /// </summary>
    public void SetAppearFromComing(int mapId)
    {
        _state.Value = EnemyState.Appear;
        CurrentEnemyStayMapId = mapId;
        _isChase.Value = _chaseTimer.IsPlaying;
        _enemyNumber++;
    }

    /// <summary>No monster is about any more.</summary>
    public void SetNone()
    {
        _state.Value = EnemyState.None;
        CurrentEnemyIds.Clear();
        _enemyNumber = 0;
        StopComingTimers();
    }

    /// <summary>The chase has run out; the monsters stay where they are.</summary>
    public void SetChaseEnd()
    {
        _chaseTimer.Stop();
        _isChase.Value = false;
    }

    /// <summary>Seconds before a following monster arrives: drawn between the two parameters, both included.</summary>
    public float GetChaseSpawnDelay() =>
        Rng.Range(ParamService.GetParam("enemy_chase_spawn_delay_min"), ParamService.GetParam("enemy_chase_spawn_delay_max"));

    private void StopComingTimers()
    {
        foreach (var timer in _comingTimers)
        {
            timer.Stop();
        }

        _comingTimers.Clear();
    }
}
