using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Whether monsters are on their way to the player or already on the map; the play model owns one for the play.</summary>
public sealed class EnemyControllerModel : MVVM2.Model
{
    private readonly ReactiveProperty<EnemyState> _state = new(EnemyState.None);

    public ReadOnlyReactiveProperty<EnemyState> State => _state;
}
