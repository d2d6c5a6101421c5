using NQAssetBundle;

namespace NQ.Boot;

/// <summary>
/// The title screen: it starts the application once per run, plays the opening, and on start boots the game, asks for the
/// terms, brings the content packs up to date and goes home.
/// </summary>
public sealed class BootSceneVM : MVVM2.SceneVM<BootSceneVM, BootSceneModel>
{
    public const string ShowState = "Show";
    public const string EndState = "End";

    private const string ContactTitle = "確認";
    private const string ContactDesc = "端末のメールアプリが起動します。\n本文内に自動で挿入される端末情報は\n変更または消去しないでください。";
    private const string ContactYes = "はい";
    private const string ContactNo = "いいえ";

    private RoutineHandle? _bootAnimCor;
    private RoutineHandle? _bootCor;

    public required BaseButton _skipBtn { get; init; }

    public required BaseButton _startBtn { get; init; }

    public required BaseButton _cacheClearBtn { get; init; }

    public required BaseButton _contactUsBtn { get; init; }

    public required Label _appVer { get; init; }

    public required Label _userId { get; init; }

    public required Label _masterVer { get; init; }

    public required SimpleAnimationView _anim { get; init; }

    public required CanvasGroup _ui { get; init; }

    /// <summary>The scene's model; null until the scene start has made it.</summary>
    public BootSceneModel? Model => _prop;

    protected override Routine Init()
    {
        // The title's music, the common one, is read first: GM.Init may wait for the database key that a worker derives
        // at the start of the process, and the music is then ready to play when the title shows.
        GL.LoadAudioClip(GlobalConst.ResourceData.BGMCmn, LoadType.BuildIn);
        yield return GM.Init();

        // A return to the title by any road, an error panel's among them, leaves no game or bonus battle behind.
        SaveDataService.I.Unload();
        BonusModeService.I.EndBonusMode();
        yield return base.Init();
        AdService.I.HideBannerAd();
        _bootAnimCor = Run(PlayBootAnim());
        _ui.Interactable = false;
        _skipBtn.SetEnabled(true);
    }

    protected override void SetEvent()
    {
        _skipBtn.OnClick.Subscribe(this, static (_, vm) => vm.EndBootAnim()).AddTo(this);
        _startBtn.OnClick.Subscribe(this, static (_, vm) => vm.BootApp()).AddTo(this);
        _cacheClearBtn.OnClick.Subscribe(static _ => ShowConfirmCacheClearPopup()).AddTo(this);
        _contactUsBtn.OnClick.Subscribe(static _ => OpenContactUs()).AddTo(this);
    }

    protected override void Show()
    {
        _prop.Load();
        _appVer.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, GlobalWord.BootAppVerText, _prop.AppVer);
        _userId.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, GlobalWord.BootUseIdText, _prop.UserId);
        _masterVer.Text = _prop.MasterVer;
    }

    private Routine PlayBootAnim()
    {
        yield return _anim.Play(ShowState, 1);
        Ready();
    }

    private void EndBootAnim()
    {
        if (_bootAnimCor is { } running)
        {
            running.Stop();
            _bootAnimCor = null;
        }

        _anim.PlayOnce(EndState, 1);
        Ready();
    }

    private void Ready()
    {
        _bootAnimCor = null;
        _ui.Interactable = true;
        _skipBtn.Node.SetActive(false);
    }

    private void BootApp()
    {
        if (_prop.IsBoot)
        {
            return;
        }

        _prop.IsBoot = true;
        _bootCor?.Stop();
        _bootCor = Run(BootAppAsync());
    }

    private Routine BootAppAsync()
    {
        yield return GM.Boot(static () =>
        {
            NQGlobalUI.I.Loading.Hide();
            NQGlobalUI.I.Error.ShowError(GlobalErrorCode.Boot_MasterDL);
        });

        if (!PlayerService.I.IsAgreeServiceTerms)
        {
            yield return AskServiceTerms();
        }

        if (!PlayerService.I.IsAgreeServiceTerms)
        {
            _prop.IsBoot = false;
            yield break;
        }

        if (PlayerService.I.IsFirstAssetBundleDLComplete)
        {
            yield return NQAssetBundleDownloadManager.I.Load();
        }

        yield return Exit(SceneName.Home);
    }

    // The terms popup's own class adds its texts and its link in its Init; the acceptance follows the default closing.
    private static Routine AskServiceTerms()
    {
        if (NQGlobalUI.I.Popup.Create<BasePopup>(Popup.ServiceTerms) is not { } popup)
        {
            yield break;
        }

        popup.Init();
        popup.YesEvent += static () => PlayerService.I.AgreeServiceTerms();
        popup.Show();
        yield return popup.Wait();
    }

    private static void ShowConfirmCacheClearPopup()
    {
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            return;
        }

        popup.Init(GlobalWord.PopupCacheClearConfirmTitle, GlobalWord.PopupCacheClearConfirmDesc,
            GlobalWord.PopupCacheClearConfirmYes, GlobalWord.PopupCacheClearConfirmNo);
        popup.HideCloseBtn();
        popup.YesEvent += NQAssetBundleResource.DeleteStorage;
        popup.Show();
    }

    private static void OpenContactUs()
    {
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            return;
        }

        popup.Init(ContactTitle, ContactDesc, ContactYes, ContactNo);
        popup.HideCloseBtn();
        popup.YesEvent += static () => NQAPIClient.OpenContactUsMailer(ContactType.Opinion);
        popup.Show();
    }
}
