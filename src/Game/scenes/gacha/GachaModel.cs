using NQ.Database;

namespace Tamsel;

/// <summary>
/// One opening of the skin lottery: the price of a draw, the skin drawn last, and where the draw stands. The draw itself,
/// its payment and the skin it unlocks are stored by the lottery service at once, so the model holds nothing to save.
/// </summary>
public sealed class GachaModel : MVVM2.SceneModel
{
    private readonly ReactiveProperty<GachaState> _state = new(GachaState.None);

    public GachaModel() => EnemySkinGachaPrice = (int)ParamService.GetParam("outgame_gacha_enemy_skin_coin");

    /// <summary>Where a draw stands.</summary>
    public enum GachaState
    {
        /// <summary>Waiting for the player to draw.</summary>
        None = 0,

        /// <summary>The reveal plays.</summary>
        Playing = 1,

        /// <summary>The result popup is open.</summary>
        Result = 2,
    }

    public override SceneName Name => SceneName.Gacha;

    /// <summary>The price of one draw in 紫貨, read when the lottery opens.</summary>
    public int EnemySkinGachaPrice { get; }

    /// <summary>The skin drawn last; none before the first draw.</summary>
    public EnemySkinDTO? Result { get; private set; }

    public ReadOnlyReactiveProperty<GachaState> State => _state;

    /// <summary>A draw may start.</summary>
    public bool IsInput => _state.CurrentValue == GachaState.None;

    public bool IsPlaying => _state.CurrentValue == GachaState.Playing;

    public bool CanPlayEnemySkinGacha => CoinService.I.Coin.CurrentValue >= EnemySkinGachaPrice;

    /// <summary>紫貨 still missing for one draw; 0 when the balance pays it.</summary>
    public int NeedCoin => GachaService.I.GetNeedCoin();

    /// <summary>Pays and draws; none, and nothing paid, when the lottery refused.</summary>
    public EnemySkinDTO? PlayGachaEnemySkin() => Result = GachaService.I.GachaEnemySkin();

    public void ChangeState(GachaState state) => _state.Value = state;
}
