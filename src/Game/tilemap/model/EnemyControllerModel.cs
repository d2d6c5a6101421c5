using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Whether monsters are on their way to the player or already on the map; the play model owns one for the play.</summary>
public sealed class EnemyControllerModel : MVVM2.Model
{
    private readonly ReactiveProperty<EnemyState> _state = new(EnemyState.None);

    public ReadOnlyReactiveProperty<EnemyState> State => _state;

    /// <summary>The first monster of the current chase; 0 when none.</summary>
    public int CurrentEnemyId => throw new NotImplementedException();

    /// <summary>Whether a player hiding now survives the monsters about.</summary>
    public bool CanGetAway() => throw new NotImplementedException();

    /// <summary>Whether a chasing monster would meet the player on the map that an exit leads to.</summary>
    public bool IsComingExit(int mapId) => throw new NotImplementedException();
}
