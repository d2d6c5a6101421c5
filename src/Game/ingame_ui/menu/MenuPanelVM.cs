/*
 * Drives one panel that MenuVM creates at the first opening and then reuses, so Init runs once
 * while Show and Hide run for each opening. Show loads the model, sets up the buttons, badges and
 * advertisement and fades in; Hide fades out and disposes the model. MenuVM waits on the model's
 * IsShow rather than on Hide, so closing and retiring both go through the model's Dispose. Figures
 * reach the labels through the subscriptions made in Bind, and clicks reach the popup methods
 * through those in SetEvent.
 */
using System.Globalization;

namespace TileMapGame;

/// <summary>
/// The menu panel: the play's figures and party, and the buttons that close it, retire, save and open the other screens.
/// Every popup it opens first takes the native advertisement's input away, so that no tap meant for the popup reaches it.
/// </summary>
public sealed partial class MenuPanelVM : MVVM2.VM<MenuPanelVM, MenuModel>
{
    private const string StepFormat = "{0}歩";
    private const string TimesFormat = "{0}回";
    private const string NativeAdKey = "admob_native_ad_id";

    /// <summary>The item list while it is open.</summary>
    private ToolListPopup? _toolListPopup;

    public required Label _stepCountText { get; init; }

    public required Label _saveCountText { get; init; }

    public required Label _deadCountText { get; init; }

    public required Label _playTimeText { get; init; }

    public required Label _coinText { get; init; }

    public required BaseButton _closeBtn { get; init; }

    public required BaseButton _homeBtn { get; init; }

    public required BaseButton _storyGraphBtn { get; init; }

    public required BaseButton _saveBtn { get; init; }

    public required BaseButton _toolListBtn { get; init; }

    public required BaseButton _shopBtn { get; init; }

    public required BaseButton _gachaBtn { get; init; }

    public required BaseButton _skinBtn { get; init; }

    public required Node _shopBadge { get; init; }

    public required Node _gachaBadge { get; init; }

    public required Node _skinBadge { get; init; }

    public required PartyListVM _partyList { get; init; }

    public required SimpleAnimationView _anim { get; init; }

    public required AdmobNativeAdObject _nativeAd { get; init; }

    public required CanvasGroup _menuPanelCg { get; init; }

    public override Routine Init(MenuModel prop)
    {
        yield return base.Init(prop);
        yield return _partyList.Init(prop.PartyList);
    }

    public Routine Show()
    {
        _prop.Load();
        // Without asset bundles the content counts as ready; with them, the first download must
        // have completed. Until then the shop, lottery and skin buttons stay disabled and the
        // badges are left as they were.
        var isContentReady = !GM.M.UseAssetBundle || PlayerService.I.IsFirstAssetBundleDLComplete;
        _shopBtn.SetEnabled(isContentReady);
        _gachaBtn.SetEnabled(isContentReady);
        _skinBtn.SetEnabled(isContentReady);
        if (isContentReady)
        {
            SetBadge();
        }

        Node.SetActive(true);
        _nativeAd.Init(AdService.I.GetSdkId(NativeAdKey));
        yield return _anim.Play(MenuPanelTemplate.Show);
        _menuPanelCg.BlocksRaycasts = true;
    }

    public Routine Hide()
    {
        // Input goes off before the fade, so a second tap on the close button cannot start another
        // Hide while this one is animating.
        _menuPanelCg.BlocksRaycasts = false;
        _nativeAd.Hide();
        yield return _anim.Play(MenuPanelTemplate.Hide);
        // The node stays active until the fade has ended. No yield follows, so Dispose runs in the
        // same step as the deactivation.
        Node.SetActive(false);
        _prop.Dispose();
    }

    /// <summary>
    /// Called by Show and again when a shop, lottery or skin popup has hidden, since each flag is
    /// read only at the call.
    /// </summary>
    public void SetBadge()
    {
        _shopBadge.SetActive(_prop.ShouldShowShopBadge);
        _gachaBadge.SetActive(_prop.ShouldShowGachaBadge);
        _skinBadge.SetActive(_prop.ShouldShowSkinBadge);
    }

    protected override void Bind()
    {
        _prop.StepCount.Subscribe(this, static (count, panel) => panel._stepCountText.Text = Format(StepFormat, count)).AddTo(this);
        _prop.SaveCount.Subscribe(this, static (count, panel) => panel._saveCountText.Text = Format(TimesFormat, count)).AddTo(this);
        _prop.DeadCount.Subscribe(this, static (count, panel) => panel._deadCountText.Text = Format(TimesFormat, count)).AddTo(this);
        _prop.PlayTime.Subscribe(this, static (time, panel) => panel._playTimeText.Text = GameTimeService.PlayTime2Str(time)).AddTo(this);
        CoinService.I.Coin.Subscribe(this, static (coin, panel) =>
            panel._coinText.Text = coin.ToString(CultureInfo.InvariantCulture)).AddTo(this);
    }

    protected override void SetEvent()
    {
        _closeBtn.OnClick.Subscribe(this, static (_, panel) => panel.Run(panel.Hide())).AddTo(this);
        _homeBtn.OnClick.Subscribe(this, static (_, panel) => panel.ShowRetirePopup()).AddTo(this);
        _storyGraphBtn.OnClick.Subscribe(this, static (_, panel) => panel.ShowStoryGraphPopup()).AddTo(this);
        _saveBtn.OnClick.Subscribe(this, static (_, panel) => panel.Run(panel.ShowSaveListPopup())).AddTo(this);
        _toolListBtn.OnClick.Subscribe(this, static (_, panel) => panel.ShowToolListPopup()).AddTo(this);
        _shopBtn.OnClick.Subscribe(this, static (_, panel) => panel.GoShop()).AddTo(this);
        _gachaBtn.OnClick.Subscribe(this, static (_, panel) => panel.GoGacha()).AddTo(this);
        _skinBtn.OnClick.Subscribe(this, static (_, panel) => panel.GoSkin()).AddTo(this);
    }

    // The panel goes with its scene; a menu left open must not count on.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The model is still null when the panel is destroyed before Init; after a Hide or a
        // retire this is a further Dispose.
        _prop?.Dispose();
        _nativeAd.Hide();
    }

    /// <summary>
    /// With StepFormat, a count of 12 gives "12歩"; the invariant culture keeps the result
    /// independent of the device's language.
    /// </summary>
    private static string Format(string format, int count) => string.Format(CultureInfo.InvariantCulture, format, count);
}
