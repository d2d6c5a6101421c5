using System.Globalization;
using NQ.Database;
using static Tamsel.GachaModel;

namespace Tamsel;

/// <summary>
/// The skin lottery's view: the balance and the price, the draw, the reveal of the drawn monster with the music held, and
/// the result popup. The music is held only while the reveal plays: skipping it, its end, and the lottery closing in the
/// middle of it all let the music go on.
/// </summary>
public sealed class GachaVM : MVVM2.VM<GachaVM, GachaModel>
{
    public const string CoinLackFormat = "紫貨が不足しています。\n（不足数: {0}）";
    public const string DrawFailed = "ガチャ情報の取得に失敗しました";

    /// <summary>The running reveal, or none.</summary>
    private RoutineHandle? _cor;

    /// <summary>The reveal has paused the music and not yet let it go on.</summary>
    private bool _isBgmHeld;

    /// <summary>The lottery's model; null until <see cref="Init"/>.</summary>
    public GachaModel? Model => _prop;

    public required BaseButton _gachaBtn { get; init; }

    public required BaseButton _skipBtn { get; init; }

    public required Label _totalCoinLabelText { get; init; }

    public required Label _totalCoin { get; init; }

    public required Label _priceLabelText { get; init; }

    public required Label _price { get; init; }

    /// <summary>The states of the reveal: "Play" the reveal, "End" its last moment, "Default" the resting fog.</summary>
    public required SimpleAnimationView _anim { get; init; }

    /// <summary>The drawn monster's picture.</summary>
    public required Picture _enemy { get; init; }

    public override Routine Init(GachaModel prop)
    {
        yield return base.Init(prop);
        _totalCoinLabelText.Text = WordService.GetWord("scene_gacha_total_coin_label_text");
        _price.Text = prop.EnemySkinGachaPrice.ToString(CultureInfo.InvariantCulture);
        _priceLabelText.Text = WordService.GetWord("scene_gacha_price_label_text");
        _anim.PlayOnce(GachaReveal.Default);
    }

    public void SetTotalCoin(int cnt) => _totalCoin.Text = cnt.ToString(CultureInfo.InvariantCulture);

    /// <summary>Draws when the balance pays for it, and starts the reveal of the drawn skin.</summary>
    public void PlayGacha()
    {
        if (_prop.NeedCoin > 0)
        {
            ShowErrorPopup(string.Format(CultureInfo.InvariantCulture, CoinLackFormat, _prop.NeedCoin));
            return;
        }

        if (_prop.PlayGachaEnemySkin() is not { } skin)
        {
            ShowErrorPopup(DrawFailed);
            return;
        }

        _prop.ChangeState(GachaState.Playing);
        _cor?.Stop();
        _cor = Run(PlayGachaAnim(skin));
    }

    /// <summary>The drawn monster emerges from the fog while the draw sound plays and the music waits; then the result.</summary>
    public Routine PlayGachaAnim(EnemySkinDTO dto)
    {
        var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.EnemySkinL, dto.SkinId);
        _enemy.Sprite = GL.LoadSprite(path, GL.GetLoadType(path));
        _enemy.Enabled = _enemy.Sprite is not null;
        GA.I.BGM.Pause();
        _isBgmHeld = true;
        GA.I.SE.Play(GlobalConst.ResourceData.SeGacha, isLoop: false, rate: 1, LoadType.BuildIn);
        yield return _anim.Play(GachaReveal.Play, 1);
        _cor = null;
        ShowGachaResultPopup(dto);
        ReleaseBgm();
    }

    /// <summary>Ends the reveal at once on its last moment and shows the result.</summary>
    public void SkipGachaAnim()
    {
        StopGachaAnim();
        _anim.PlayOnce(GachaReveal.End);
        if (_prop.Result is { } result)
        {
            ShowGachaResultPopup(result);
        }
    }

    /// <summary>
    /// Stops a reveal that is playing and lets the music go on, as when the lottery closes in the middle of it. Nothing
    /// changes when no reveal plays.
    /// </summary>
    public void StopGachaAnim()
    {
        _cor?.Stop();
        _cor = null;
        ReleaseBgm();
    }

    /// <summary>The result popup; once it has gone the fog rests again and the next draw may start.</summary>
    public void ShowGachaResultPopup(EnemySkinDTO dto)
    {
        _prop.ChangeState(GachaState.Result);
        if (NQPopupManager.I.Create<GachaResultPopup>(Popup.GachaResult) is not { } popup)
        {
            Rest();
            return;
        }

        popup.Init(dto);
        popup.OnHide.Subscribe(this, static (_, vm) => vm.Rest()).AddTo(this);
        popup.Show();
    }

    /// <summary>A message with only its close button.</summary>
    public static void ShowErrorPopup(string desc)
    {
        if (NQPopupManager.I.Create<CommonPopup>(Popup.Common) is { } popup)
        {
            popup.Init("", desc);
            popup.Show();
        }
    }

    protected override void Bind() =>
        CoinService.I.Coin.Subscribe(this, static (coin, vm) => vm.SetTotalCoin(coin)).AddTo(this);

    // The skip button stands in the draw button's place while the reveal plays, and neither acts out of its state.
    protected override void SetEvent()
    {
        _gachaBtn.OnClick.Where(this, static (_, vm) => vm._prop.IsInput).Subscribe(this, static (_, vm) => vm.PlayGacha()).AddTo(this);
        _skipBtn.OnClick.Where(this, static (_, vm) => vm._prop.IsPlaying).Subscribe(this, static (_, vm) => vm.SkipGachaAnim()).AddTo(this);
        _prop.State.Subscribe(this, static (state, vm) =>
        {
            vm._gachaBtn.Node.SetActive(state != GachaState.Playing);
            vm._skipBtn.Node.SetActive(state == GachaState.Playing);
        }).AddTo(this);
    }

    // A lottery taken away with its scene must not leave the music held.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopGachaAnim();
    }

    private void Rest()
    {
        _anim.PlayOnce(GachaReveal.Default);
        _prop.ChangeState(GachaState.None);
    }

    private void ReleaseBgm()
    {
        if (_isBgmHeld)
        {
            _isBgmHeld = false;
            GA.Existing?.BGM.UnPause();
        }
    }
}
