using System.Globalization;
using Tamsel;

namespace TileMapGame;

/// <summary>
/// The menu panel: the play's figures and party, and the buttons that close it, retire, save and open the other screens.
/// Every popup it opens first takes the native advertisement's input away, so that no tap meant for the popup reaches it.
/// </summary>
public sealed class MenuPanelVM : MVVM2.VM<MenuPanelVM, MenuModel>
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
        _menuPanelCg.BlocksRaycasts = false;
        _nativeAd.Hide();
        yield return _anim.Play(MenuPanelTemplate.Hide);
        Node.SetActive(false);
        _prop.Dispose();
    }

    public void SetBadge()
    {
        _shopBadge.SetActive(_prop.ShouldShowShopBadge);
        _gachaBadge.SetActive(_prop.ShouldShowGachaBadge);
        _skinBadge.SetActive(_prop.ShouldShowSkinBadge);
    }

    /// <summary>Asks whether to leave for the home screen; yes leaves at once, without closing the panel first.</summary>
    public void ShowRetirePopup()
    {
        _nativeAd.SetInput(false);
        if (NQPopupManager.I.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return;
        }

        popup.Init(WordService.GetWord("popup_ingame_retire_title"), WordService.GetWord("popup_ingame_retire_desc"),
            WordService.GetWord("popup_ingame_retire_yes"), WordService.GetWord("popup_ingame_retire_no"));
        popup.YesEvent += () =>
        {
            _prop.Dispose();
            _nativeAd.Hide();
            _prop.OnRetire?.Invoke();
        };
        popup.NoEvent += () => _nativeAd.SetInput(true);
        popup.BgPanelEvent += () => _nativeAd.SetInput(true);
        popup.Show();
    }

    /// <summary>Shows how far the save being played has come; the menu stays open under it and does not wait.</summary>
    public void ShowStoryGraphPopup()
    {
        _nativeAd.SetInput(false);
        if (SaveDataService.I.CurrentPlayingData is not { } save
            || NQPopupManager.I.Create<StoryGraphPopup>(Popup.StoryGraph) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return;
        }

        popup.Init(save.SaveId);
        popup.CloseEvent += () => _nativeAd.SetInput(true);
        popup.Show();
    }

    /// <summary>
    /// Saves the play into the slot the player picks. The save count shows the new figure as soon as the list has gone; a
    /// save that fails ends the play with the error panel, and only a save that went through may be followed by the review
    /// prompt.
    /// </summary>
    public Routine ShowSaveListPopup()
    {
        _nativeAd.SetInput(false);
        var snapshot = _prop.TakePlayData();
        if (snapshot is null || NQPopupManager.I.Create<SaveListPopup>(Popup.SaveList) is not { } popup)
        {
            _nativeAd.SetInput(true);
            yield break;
        }

        var isChosen = false;
        var isSaved = false;
        popup.Init(true, saveId =>
        {
            snapshot = snapshot with { SaveId = saveId };
            isChosen = true;
            isSaved = SaveDataService.I.Save(snapshot);
        });
        popup.OnHide.Subscribe(this, static (_, panel) =>
        {
            panel._nativeAd.SetInput(true);
            panel._prop.SetSaveCount();
        });
        popup.Show();
        yield return popup.Wait();
        if (!isChosen)
        {
            yield break;
        }

        if (!isSaved)
        {
            _nativeAd.SetInput(false);
            SaveDataService.I.Unload();
            NQGlobalUI.I.Error.ShowError(GlobalErrorCode.InGameFlagSaveError);
            yield break;
        }

        if (_prop.OnReview is { } review)
        {
            yield return review();
        }
    }

    /// <summary>Opens the list of held items; a tap on one opens its detail.</summary>
    public void ShowToolListPopup()
    {
        _nativeAd.SetInput(false);
        if (NQPopupManager.I.Create<ToolListPopup>(Popup.ToolList) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return;
        }

        _toolListPopup = popup;
        popup.CloseEvent += () => _nativeAd.SetInput(true);
        popup.BgPanelEvent += () => _nativeAd.SetInput(true);
        popup.OnHide.Subscribe(_ =>
        {
            if (_toolListPopup == popup)
            {
                _toolListPopup = null;
            }
        });
        popup.Init(ShowToolDetailPopup);
        popup.Show();
    }

    /// <summary>Takes the item list away, when it is open.</summary>
    public void HideToolLisrPopup()
    {
        _toolListPopup?.Hide();
        _toolListPopup = null;
    }

    /// <summary>
    /// Shows an item's detail. Using the item, or its detail, is kept in the model for the play to run once the menu has
    /// closed, and closes the list and the menu.
    /// </summary>
    public void ShowToolDetailPopup(ToolListData data)
    {
        if (ToolService.I.GetTool(data.ToolId) is not { } tool)
        {
            return;
        }

        var detail = ToolService.I.GetToolDetail(data.ToolId);
        if (NQPopupManager.I.Create<ToolDetailPopup>(Popup.ToolDetail) is not { } popup)
        {
            return;
        }

        popup.YesEvent += () =>
        {
            _prop.UseTool = tool;
            CloseForUse();
        };
        if (detail is not null)
        {
            popup.TouchEvent = () =>
            {
                _prop.UseToolDetail = detail;
                CloseForUse();
            };
        }

        popup.Init(tool, detail);
        popup.Show();
    }

    public void GoShop() => NotYet("skin shop");

    /// <summary>Opens the skin lottery; the badges show what was drawn once it closes.</summary>
    public void GoGacha()
    {
        if (CreateBadgedPopup<GachaPopup>(Popup.Gacha) is { } popup)
        {
            popup.Init();
            popup.Show();
        }
    }

    public void GoSkin() => NotYet("skin list");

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
        _prop?.Dispose();
        _nativeAd.Hide();
    }

    /// <summary>
    /// Makes a popup that changes what the badges count, with the native advertisement's input off until it has gone and
    /// the badges looked at again when it closes.
    /// </summary>
    private T? CreateBadgedPopup<T>(Popup kind) where T : BasePopup
    {
        _nativeAd.SetInput(false);
        if (NQPopupManager.I.Create<T>(kind) is not { } popup)
        {
            _nativeAd.SetInput(true);
            return null;
        }

        popup.OnHide.Subscribe(this, static (_, panel) => panel._nativeAd.SetInput(true));
        popup.CloseEvent += SetBadge;
        return popup;
    }

    private void CloseForUse()
    {
        HideToolLisrPopup();
        Run(Hide());
    }

    private static string Format(string format, int count) => string.Format(CultureInfo.InvariantCulture, format, count);

    // These screens come with their own popups; until they are there the buttons stay, and say so in the log.
    private static void NotYet(string screen) => Log.Info($"The menu's {screen} has no screen to open yet.");
}
