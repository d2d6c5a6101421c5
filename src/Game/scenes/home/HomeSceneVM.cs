/*
 * Drives the home scene from its buttons: Init clears what the last play left behind and gates
 * entry on the version checks, SetEvent wires each button to a handler, and Show sets the locks
 * and badges. Two roads lead into play, StartNewGame with a fresh save and ShowSaveList with a
 * chosen one. Both record the save's id as the last played before they go to the in-game scene.
 * The handlers reach the model through _prop, so they rely on the scene start having made it.
 */
using Tamsel;
using TileMapGame;
using TileMapGame.Config;

namespace NQ.Home;

/// <summary>
/// The home screen between plays: it keeps the version master fresh, stops on a panel when the app or the data must be
/// renewed, shows announcements and gifts one by one, and then starts new games, continues saved ones and opens the
/// other screens.
/// </summary>
public sealed partial class HomeSceneVM : MVVM2.SceneVM<HomeSceneVM, HomeSceneModel>
{
    public required BaseButton _newGameBtn { get; init; }

    public required BaseButton _continueBtn { get; init; }

    public required BaseButton _bonusBtn { get; init; }

    public required BaseButton _storyMapBtn { get; init; }

    public required BaseButton _shopBtn { get; init; }

    public required BaseButton _gachaBtn { get; init; }

    public required BaseButton _maskBtn { get; init; }

    public required BaseButton _appAdBtn { get; init; }

    public required BaseButton _optionBtn { get; init; }

    public required Picture _storyMapBadge { get; init; }

    public required Picture _shopBadge { get; init; }

    public required Picture _gachaBadge { get; init; }

    public required Picture _maskBadge { get; init; }

    public required Node _newgameBtnArrow { get; init; }

    /// <summary>The scene's model; null until the scene start has made it.</summary>
    public HomeSceneModel? Model => _prop;

    /// <summary>
    /// With asset bundles switched off this is false, whatever the player's download flag says.
    /// </summary>
    private static bool BeforeFirstDownload => GM.M.UseAssetBundle && !PlayerService.I.IsFirstAssetBundleDLComplete;

    /// <summary>The chapter-select popup's answer: makes the new game in the temporary slot and goes to play.</summary>
    public void StartNewGame(int partId, int chapterId, string playerName, Level level)
    {
        // A special player name overrides the part and chapter picked in the popup. The Pomeru
        // test comes first, so a name that passed both would get the Pomeru pair.
        if (HomeSceneModel.IsPomeruMode(playerName))
        {
            (partId, chapterId) = (_prop.PomeruModePartId, _prop.PomeruModeChapterId);
        }
        else if (HomeSceneModel.IsGabboMode(playerName))
        {
            (partId, chapterId) = (_prop.GabboModePartId, _prop.GabboModeChapterId);
        }

        if (SaveDataService.I.CreateNewSaveData(partId, chapterId, playerName, (int)level) is not { } save)
        {
            return;
        }

        // No Load is called here, unlike in ShowSaveList. The in-game scene starts from the save
        // service's current playing data and turns back home when that is null.
        HomeSceneModel.SetLastPlaySaveDataId(save.SaveId);
        Run(Exit(SceneName.InGame));
    }

    /// <summary>
    /// The three early exits all come before base.Init and EnableInput, so a failed check leaves
    /// its error panel up and the rest of the start undone.
    /// </summary>
    protected override Routine Init()
    {
        // Home is reached from play and from bonus mode; neither's game may outlive the way back.
        SaveDataService.I.Unload();
        BonusModeService.I.EndBonusMode();
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerBottom(null);
        if (VersionService.I.ShouldUpdateVersionMaster())
        {
            // The failure callback cannot end this routine itself, so it sets a flag that is read
            // once the load has been waited for.
            var failed = false;
            yield return GM.M.LoadVersionMasterData(() =>
            {
                failed = true;
                NQGlobalUI.I.Error.ShowError(GlobalErrorCode.Home_MasterDL);
            });
            if (failed)
            {
                yield break;
            }
        }

        // Both checks follow the load so that they judge by the refreshed version master. The app
        // comes first: when app and data are both out of date, the app error is the one shown.
        if (VersionService.I.IsForceUpdateAppVersion())
        {
            NQGlobalUI.I.Error.ShowAppVersionError();
            yield break;
        }

        if (VersionService.I.ShouldUpdateGameMaster())
        {
            NQGlobalUI.I.Error.ShowMasterUpdateError();
            yield break;
        }

        yield return base.Init();
        PushService.I.Subscribe();
        yield return ShowAnnounces();
        yield return ShowCompensatePopup();
        CheckHarukiGroupDataFlag();
        // Input opens last, after the announcement and compensation routines have been waited for.
        _prop.EnableInput(true);
    }

    /// <summary>
    /// A handler that returns a Routine must go through Run, because calling an iterator method
    /// alone executes none of its body. AddTo ties each subscription to this view-model's lifetime.
    /// </summary>
    protected override void SetEvent()
    {
        _newGameBtn.OnClick.Subscribe(this, static (_, vm) => vm.ShowChapterSelect()).AddTo(this);
        _continueBtn.OnClick.Subscribe(this, static (_, vm) => vm.Run(vm.ShowSaveList())).AddTo(this);
        _bonusBtn.OnClick.Subscribe(this, static (_, vm) => vm.Run(vm.Exit(SceneName.BonusMode))).AddTo(this);
        _storyMapBtn.OnClick.Subscribe(this, static (_, vm) => vm.ShowStoryMap()).AddTo(this);
        _shopBtn.OnClick.Subscribe(this, static (_, vm) => vm.ShowBadgedPopup(Popup.Shop)).AddTo(this);
        _gachaBtn.OnClick.Subscribe(this, static (_, vm) => vm.ShowBadgedPopup(Popup.Gacha)).AddTo(this);
        _maskBtn.OnClick.Subscribe(this, static (_, vm) => vm.ShowSkinList()).AddTo(this);
        _appAdBtn.OnClick.Subscribe(static _ => NQBrowser.OpenURL(WordService.GetWord("app_ad_url_android"))).AddTo(this);
        _optionBtn.OnClick.Subscribe(this, static (_, vm) => vm.Run(vm.Exit(SceneName.Option))).AddTo(this);
    }

    protected override void Show()
    {
        if (BeforeFirstDownload)
        {
            foreach (var button in (ReadOnlySpan<BaseButton>)[_bonusBtn, _storyMapBtn, _shopBtn, _gachaBtn, _maskBtn])
            {
                button.SetEnabled(false);
            }

            _newgameBtnArrow.SetActive(true);
        }

        SetBadge();
        GroupDataService.I.CheckGroupData();
    }

    /// <summary>
    /// The badges are copied from the model at the moment of the call and do not follow it, so a
    /// later change shows only after another call.
    /// </summary>
    private void SetBadge()
    {
        _storyMapBadge.Enabled = _prop.ShouldShowStoryGraphBadge;
        _shopBadge.Enabled = _prop.ShouldShowShopBadge;
        _gachaBadge.Enabled = _prop.ShouldShowGachaBadge;
        _maskBadge.Enabled = _prop.ShouldShowMaskBadge;
    }

    private void ShowChapterSelect()
    {
        if (NQGlobalUI.I.Popup.Create<ChapterSelectPopup>(Popup.ChapterSelect) is { } popup)
        {
            popup.Init(StartNewGame);
            popup.Show();
        }
    }

    private Routine ShowSaveList()
    {
        yield return null;
        // The -1 stands for no choice, and ids from 0 up count as one. Closing the list without
        // choosing keeps -1 and stays on home; choosing save 2 sets 2, which is loaded and played.
        var chosen = -1;
        if (NQGlobalUI.I.Popup.Create<SaveListPopup>(Popup.SaveList) is not { } popup)
        {
            yield break;
        }

        popup.Init(false, saveId => chosen = saveId);
        popup.Show();
        yield return popup.Wait();
        if (chosen < 0)
        {
            yield break;
        }

        // The load must come before Exit, since the in-game scene reads the loaded save when it
        // starts.
        SaveDataService.I.Load(chosen);
        HomeSceneModel.SetLastPlaySaveDataId(chosen);
        yield return Exit(SceneName.InGame);
    }
}
