using System.Globalization;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// Sums up a finished play: deaths, time and steps, and for the main story also the level, who of the three that can be
/// rescued was lost, and how many endings have been seen. It offers sharing and going home once the scene lets it.
/// </summary>
public sealed class GameClearPopup : BasePopup
{
    /// <summary>The characters that can be rescued, in the order of their portraits.</summary>
    public static readonly IReadOnlyList<int> RESCUE_CHARA_ID_LIST = [2, 3, 4];

    private const string CountFormat = "{0}回";
    private const string StepFormat = "{0}歩";
    private const string LostFormat = "{0}人";
    private const string EndingFormat = "{0}/{1}";
    private const string LevelOpen = "難易度【";
    private const string LevelClose = "】";
    private const string RescueFlagKey = "ingame_rescue_flg_chara_0{0}";

    private bool _isInput;
    private bool _isChoosing;

    public required BaseButton _homeBtn { get; init; }

    public required BaseButton _shareBtn { get; init; }

    public required Label _level { get; init; }

    public required Label _deathCount { get; init; }

    public required Label _playTime { get; init; }

    public required Label _stepCount { get; init; }

    /// <summary>What only the main story shows: the lost characters and the endings seen.</summary>
    public required Node _mainScenarioData { get; init; }

    public required Label _failureNum { get; init; }

    public required Label _clearEndingNum { get; init; }

    public required Node _charaContainer { get; init; }

    /// <summary>The portraits of the characters of <see cref="RESCUE_CHARA_ID_LIST"/>, in order.</summary>
    public required IReadOnlyList<Picture> _rescueCharaThumb { get; init; }

    /// <summary>The marks of a lost character, over the portraits in the same order.</summary>
    public required IReadOnlyList<Node> _failureIcon { get; init; }

    public required Node _shareBadge { get; init; }

    public Action? OnGoHome { get; set; }

    public Func<ShareType, Routine>? OnShare { get; set; }

    public void Init(bool isMainScenario)
    {
        Init();
        SetText();
        _charaContainer.SetActive(isMainScenario);
        _mainScenarioData.SetActive(isMainScenario);
        _level.Node.SetActive(isMainScenario);
        _shareBadge.SetActive(ShareService.I.CanGetReward(ShareType.GameClear));
        if (isMainScenario)
        {
            SetLevel();
            SetRescueChara();
            SetClreaEnding();
        }

        SetEvent();
        _shareBtn.SEName = GlobalConst.ResourceData.SeCamera;
    }

    public void SetText()
    {
        var save = SaveDataService.I.CurrentPlayingData;
        _deathCount.Text = string.Format(CultureInfo.InvariantCulture, CountFormat,
            DeathCountService.I.GetPlayerDeathCount(save?.DeathCountId ?? 0));
        _playTime.Text = GameTimeService.PlayTime2Str((save?.TotalPlayTime ?? 0) + GameTimeService.I.GetPlayTime());
        _stepCount.Text = string.Format(CultureInfo.InvariantCulture, StepFormat, TileMapGameController.Existing?.Stage.Player.Step ?? 0);
    }

    public void SetLevel() =>
        _level.Text = LevelOpen + LevelService.I.GetLevelName((Level)(SaveDataService.I.CurrentPlayingData?.Level ?? 0)) + LevelClose;

    public void SetRescueChara()
    {
        var lost = 0;
        for (var i = 0; i < RESCUE_CHARA_ID_LIST.Count; i++)
        {
            var charaId = RESCUE_CHARA_ID_LIST[i];
            var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.CharaThumb, charaId);
            var thumb = _rescueCharaThumb[i];
            thumb.Sprite = GL.LoadSprite(path, GL.GetLoadType(path));
            thumb.Color = thumb.Sprite is null ? Color.Clear : Color.White;
            var flagId = (int)ParamService.GetParam(string.Format(CultureInfo.InvariantCulture, RescueFlagKey, charaId));
            var isRescued = FlagService.I.CheckFlag(flagId, 1, FLAG_CND.MORE);
            _failureIcon[i].SetActive(!isRescued);
            lost += isRescued ? 0 : 1;
        }

        _failureNum.Text = string.Format(CultureInfo.InvariantCulture, LostFormat, lost);
    }

    public void SetClreaEnding()
    {
        var seen = 0;
        foreach (var ending in EndingService.I.PlayerEndings)
        {
            seen += ending.IsClear ? 1 : 0;
        }

        _clearEndingNum.Text = string.Format(CultureInfo.InvariantCulture, EndingFormat, seen, EndingService.I.Endings.Count);
    }

    /// <summary>Lets the buttons act; until then taps on them do nothing.</summary>
    public void SetInput(bool isInput) => _isInput = isInput;

    public void ButtonEnable(bool isEnable)
    {
        _homeBtn.SetEnabled(isEnable);
        _shareBtn.SetEnabled(isEnable);
    }

    // One way out at a time: going home cannot start while a share is open, nor twice.
    private void SetEvent()
    {
        _shareBtn.OnClick.Where(this, static (_, popup) => popup._isInput && !popup._isChoosing)
            .Subscribe(this, static (_, popup) => popup.Run(popup.Share())).AddTo(this);
        _homeBtn.OnClick.Where(this, static (_, popup) => popup._isInput && !popup._isChoosing)
            .Subscribe(this, static (_, popup) => popup.GoHome()).AddTo(this);
    }

    private Routine Share()
    {
        _isChoosing = true;
        ButtonEnable(false);
        if (OnShare?.Invoke(ShareType.GameClear) is { } share)
        {
            yield return share;
        }

        _shareBadge.SetActive(ShareService.I.CanGetReward(ShareType.GameClear));
        ButtonEnable(true);
        _isChoosing = false;
    }

    private void GoHome()
    {
        _isChoosing = true;
        Hide(() => OnGoHome?.Invoke());
    }
}
