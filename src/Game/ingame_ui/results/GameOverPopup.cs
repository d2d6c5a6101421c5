using System.Globalization;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// Tells the player how they died, where, how often and after how long, over the death scene with the killer's picture,
/// and offers the ways on: load, continue, hint, share and home, or in bonus mode back to the bonus menu. It carries out
/// its own load through the save list, and shows interstitial advertisements at its fixed points.
/// </summary>
/// <remarks>
/// One way on at a time: once a button has been chosen the others do nothing until that way has failed or returned, so
/// that a second tap cannot start a load over a continue or leave the scene twice.
/// </remarks>
public sealed class GameOverPopup : BasePopup
{
    private const string DeathCountFormat = "紫魔に喰われた回数: {0}回";
    private const string PlayTimeLabel = "プレイ時間: ";
    private const string BackgroundState = "Default";
    private const string NonDisplaySkinKey = "non_display_enemy_skin_id";
    private const string EnemyTag = "{enemy}";
    private const string PlayerTag = "{player}";

    private GameOverPopupBgAnim? _bgAnim;
    private bool _isBonusMode;
    private bool _isChoosing;

    public required BaseButton _shareBtn { get; init; }

    public required BaseButton _loadBtn { get; init; }

    public required BaseButton _restartBtn { get; init; }

    public required BaseButton _hintBtn { get; init; }

    public required BaseButton _homeBtn { get; init; }

    public required BaseButton _bonusModeBtn { get; init; }

    /// <summary>The name of the map the play ended on.</summary>
    public required Label _place { get; init; }

    /// <summary>The line that counts the deaths of this game.</summary>
    public required Label _playTime { get; init; }

    /// <summary>The line of the time played.</summary>
    public required Label _deathCount { get; init; }

    /// <summary>Takes every tap until the popup has finished showing.</summary>
    public required Node _blockPanel { get; init; }

    /// <summary>Where the death scene is made.</summary>
    public required Node _bgAnimRoot { get; init; }

    /// <summary>Says that sharing pays a reward now.</summary>
    public required Node _shareBadge { get; init; }

    /// <summary>The death scene made for this game over; none when its template is missing.</summary>
    public GameOverPopupBgAnim? BgAnim => _bgAnim;

    public Action? OnLoad { get; set; }

    public Action? OnRestart { get; set; }

    public Action? OnGoHome { get; set; }

    public Action? OnGoBonusMode { get; set; }

    public Func<Routine>? OnShowHint { get; set; }

    public Func<ShareType, Routine>? OnShare { get; set; }

    public void Init(string desc, string name, string anim, int skinId, bool isBonusMode)
    {
        Init();
        _blockPanel.SetActive(true);
        _shareBtn.SEName = GlobalConst.ResourceData.SeCamera;
        _shareBadge.SetActive(ShareService.I.CanGetReward(ShareType.GameOver));
        _isBonusMode = isBonusMode;
        SetText(desc, name);
        SetBgAnim(anim, skinId);
        SetEvent();
        ToggleBtnVisible(true);
    }

    public void SetText(string desc, string enemyName)
    {
        var save = SaveDataService.I.CurrentPlayingData;
        var partId = save?.PartId ?? 0;
        var playerName = save is not null && ChapterService.I.UsePlayerName(partId)
            ? save.PlayerName
            : ChapterService.I.GetDefaultPlayerName(partId);
        _description?.Text = desc.Replace(PlayerTag, playerName, StringComparison.Ordinal).Replace(EnemyTag, enemyName, StringComparison.Ordinal);
        _place.Text = MapService.I.CurrentMap is { } map ? MapService.I.GetMap(map.MapId)?.Name ?? "" : "";
        var deaths = DeathCountService.I.GetPlayerDeathCount(save?.DeathCountId ?? 0);
        _playTime.Text = string.Format(CultureInfo.InvariantCulture, DeathCountFormat, deaths);
        _deathCount.Text = PlayTimeLabel + GameTimeService.PlayTime2Str((save?.TotalPlayTime ?? 0) + GameTimeService.I.GetPlayTime());
    }

    /// <summary>
    /// Makes the death scene of that name and shows the killer in it, unless the killer wears the skin that is never shown.
    /// A scene that is missing leaves the popup without one.
    /// </summary>
    public void SetBgAnim(string deadAnim, int skinId)
    {
        var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Prefab.GameOverPopupBg, deadAnim);
        _bgAnim = GL.CreatePrefab(path, _bgAnimRoot, LoadType.BuildIn)?.Get<GameOverPopupBgAnim>();
        if (_bgAnim is null)
        {
            Log.Warn($"The game over shows no death scene: there is none at {path}.");
            return;
        }

        _bgAnim.SetImg(skinId, skinId != (int)ParamService.GetParam(NonDisplaySkinKey));
    }

    public void ToggleBtnVisible(bool isActive)
    {
        _shareBtn.Node.SetActive(isActive);
        foreach (var button in (ReadOnlySpan<BaseButton>)[_loadBtn, _restartBtn, _hintBtn, _homeBtn])
        {
            button.Node.SetActive(isActive && !_isBonusMode);
        }

        _bonusModeBtn.Node.SetActive(isActive && _isBonusMode);
    }

    /// <summary>
    /// Opens or closes the gate of the continue and hint buttons. Opening it also ends the way on that was chosen, as when
    /// a continue has failed and the player may choose again.
    /// </summary>
    public void EnableInput(bool enable)
    {
        SetGate(enable);
        if (enable)
        {
            _isChoosing = false;
        }
    }

    public override Routine ShowCoroutine(Action? ShowCB = null)
    {
        GA.I.BGS.Play(GlobalConst.ResourceData.GameOverBGS, false, 1, LoadType.BuildIn);
        if (_bgAnim is not null)
        {
            yield return _bgAnim.Play(BackgroundState, 1);
        }

        yield return base.ShowCoroutine(null);
        yield return ShowInterstitialAd(null);
        ShowCB?.Invoke();
        _blockPanel.SetActive(false);
    }

    /// <summary>An interstitial advertisement, with the continue and hint buttons shut while it runs.</summary>
    public Routine ShowInterstitialAd(Action? onClose)
    {
        SetGate(false);
        var isFinished = false;
        AdService.I.ShowInterstitialAd(() => isFinished = true, () => isFinished = true);
        while (!isFinished)
        {
            yield return null;
        }

        SetGate(true);
        onClose?.Invoke();
    }

    private void SetEvent()
    {
        _shareBtn.OnClick.Subscribe(this, static (_, popup) => popup.Choose(popup.Share())).AddTo(this);
        _loadBtn.OnClick.Subscribe(this, static (_, popup) => popup.Choose(popup.ShowSaveList())).AddTo(this);
        _restartBtn.OnClick.Subscribe(this, static (_, popup) => popup.Choose(popup.Restart())).AddTo(this);
        _hintBtn.OnClick.Subscribe(this, static (_, popup) => popup.Choose(popup.ShowHint())).AddTo(this);
        _homeBtn.OnClick.Subscribe(this, static (_, popup) => popup.Choose(popup.GoHome())).AddTo(this);
        _bonusModeBtn.OnClick.Subscribe(this, static (_, popup) => popup.Choose(popup.GoBonusMode())).AddTo(this);
    }

    // A routine is only stepped once it runs, so a way that is refused starts nothing.
    private void Choose(Routine way)
    {
        if (_isChoosing)
        {
            return;
        }

        _isChoosing = true;
        Run(way);
    }

    private void SetGate(bool enable)
    {
        _restartBtn.SetInput(enable);
        _hintBtn.SetInput(enable);
    }

    private Routine Share()
    {
        ToggleBtnVisible(false);
        if (OnShare?.Invoke(ShareType.GameOver) is { } share)
        {
            yield return share;
        }

        _shareBadge.SetActive(ShareService.I.CanGetReward(ShareType.GameOver));
        ToggleBtnVisible(true);
        _isChoosing = false;
    }

    private Routine ShowSaveList()
    {
        yield return ShowInterstitialAd(null);
        var saveId = -1;
        if (NQPopupManager.I.Create<SaveListPopup>(Popup.SaveList) is { } list)
        {
            list.Init(false, id => saveId = id);
            list.Show();
            yield return list.Wait();
        }

        if (saveId < 0)
        {
            _isChoosing = false;
            yield break;
        }

        SaveDataService.I.Load(saveId);
        PlayerInGameService.I.SetLastPlaySaveDataId(saveId);
        OnLoad?.Invoke();
    }

    // The scene opens the gate again when the continue fails.
    private Routine Restart()
    {
        EnableInput(false);
        OnRestart?.Invoke();
        yield break;
    }

    private Routine ShowHint()
    {
        EnableInput(false);
        if (OnShowHint?.Invoke() is { } hint)
        {
            yield return hint;
        }

        EnableInput(true);
    }

    private Routine GoHome()
    {
        EnableInput(false);
        yield return ShowInterstitialAd(() => Hide(() => OnGoHome?.Invoke()));
    }

    private Routine GoBonusMode()
    {
        EnableInput(false);
        Hide(() => OnGoBonusMode?.Invoke());
        yield break;
    }
}
