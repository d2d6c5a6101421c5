namespace Tamsel;

/// <summary>
/// The skin lottery, opened from home and from the in-game menu: each opening starts afresh with a new model. Closing it
/// loses nothing, since a draw is stored as it is made; a reveal that is still playing stops, and the music goes on.
/// </summary>
public sealed class GachaPopup : BasePopup
{
    public required GachaVM _gacha { get; init; }

    public override void Init()
    {
        base.Init();
        Run(_gacha.Init(new GachaModel()));
    }

    public override void Hide(Action? HideCB = null)
    {
        _gacha.StopGachaAnim();
        base.Hide(HideCB);
    }
}
