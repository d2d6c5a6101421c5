using System.Globalization;
using TileMapGame;
using TileMapGame.Config;

namespace Tamsel;

public sealed partial class InGameSceneVM
{
    private const string NonDisplaySkinKey = "non_display_enemy_skin_id";
    private const string BonusClearFormat = "「{0}」クリア!!";
    private const string BonusRewardFormat = "\n初回クリア報酬の{0}紫貨を受け取りました";

    /// <summary>
    /// The end of a play in a death: the death is counted, the clock stops, and the game-over popup offers the ways on. A
    /// death that no monster dealt shows no killer. Only a death without its row stops at the error panel.
    /// </summary>
    private void ShowGameOverPopup(int deadId, int enemyId, HideableType type)
    {
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerBottom(null);
        var save = _prop.SaveData;
        DeathCountService.I.AddDeathCount(save?.DeathCountId ?? 0);
        GameTimeService.I.PausePlayTime();
        AnalyticsService.I.SendGameOver(save?.ChapterId ?? 0, MapService.I.CurrentMap?.MapId ?? save?.MapId ?? 0);
        if (DeadService.I.GetDeadDetail(deadId) is not { } detail)
        {
            Log.Error($"The game over has no text to show: death {deadId} has no detail row.");
            NQGlobalUI.I.Error.ShowError(0);
            return;
        }

        var skin = enemyId == 0 ? null : EnemyService.I.GetCurrentEnemySkin(enemyId);
        var skinId = skin?.SkinId ?? (int)ParamService.GetParam(NonDisplaySkinKey);
        var anim = type != HideableType.None ? type.ToString() : detail.DeadAnim;
        if (NQGlobalUI.I.Popup.Create<GameOverPopup>(Popup.GameOver) is not { } popup)
        {
            return;
        }

        popup.Init(detail.Desc, skin?.Name ?? "", anim, skinId, _prop.IsBonusMode);
        popup.OnGoHome = ExitHome;
        popup.OnGoBonusMode = ExitBonusMode;
        popup.OnShowHint = ShowHintPopup;
        popup.OnShare = ShowSharePopup;
        popup.OnLoad = () => Reload(popup);
        popup.OnRestart = () => Run(Continue(popup, deadId));
        popup.Show(ShowLevelChangeAppeal);
    }

    // The loaded slot is already the playing data: the scene starts again on it.
    private void Reload(GameOverPopup popup)
    {
        popup.Hide();
        GameTimeService.I.ResumePlayTime();
        Run(GS.I.Go(SceneName.InGame, false, true));
    }

    // However the failure popup is closed, the game-over popup takes input again: the death stays counted and the clock
    // stays stopped.
    private Routine Continue(GameOverPopup popup, int deadId)
    {
        var paid = false;
        yield return ShowRewardVideoAd(() => paid = true, null);
        if (!paid)
        {
            popup.EnableInput(true);
            yield break;
        }

        popup.Hide();
        GameTimeService.I.ResumePlayTime();
        AnalyticsService.I.SendContinue();
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerTop(null);
        Controller?.Run(Controller.GameRestart(deadId));
    }

    private void ShowLevelChangeAppeal()
    {
        if (!LevelService.I.ShouldChangeEasy() || NQGlobalUI.I.Popup.Create<LevelChangeAppealPopup>(Popup.LevelChangeAppeal) is not { } popup)
        {
            return;
        }

        popup.Init(static () =>
        {
            if (SaveDataService.I.CurrentPlayingData is { } save)
            {
                SaveDataService.I.SetLevel((int)Level.Easy, save.SaveId);
            }

            AnalyticsService.I.SendLevelPopup(true);
        });
        popup.Show();
    }

    /// <summary>The end of a play in a clear: the clear is recorded, the summary shows, and the special modes pay their rewards over it.</summary>
    private void ShowGameClearPopup()
    {
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerBottom(null);
        if (_prop.SaveData is not { } save)
        {
            return;
        }

        var (partId, chapterId, level) = (save.PartId, save.ChapterId, save.Level);
        SaveDataService.I.SetGameClear();
        EndingService.I.SaveClearEnding(partId);
        ChapterService.I.Clear(chapterId);
        LevelService.I.ClearLevel(partId, chapterId, (Level)level);
        if (NQGlobalUI.I.Popup.Create<GameClearPopup>(Popup.GameClear) is not { } popup)
        {
            return;
        }

        popup.Init(partId == EndingService.MAIN_PART_ID);
        popup.OnShare = ShowSharePopup;
        popup.OnGoHome = ExitHome;
        popup.Show();
        if (PlayerInGameService.I.GetPomeruModeReeard(partId))
        {
            ShowRewardSkin("popup_pomeru_mode_clear_reward", "pomeru_mode_clear_reward_enemy_skin_id", isBuiltIn: true);
        }

        if (PlayerInGameService.I.GetGabboModeReward(partId))
        {
            ShowRewardSkin("popup_gabbo_mode_clear_reward", "gabbo_mode_clear_reward_enemy_skin_id", isBuiltIn: false);
        }

        popup.SetInput(true);
    }

    // Shown without waiting: it lies over the summary and is closed first.
    private static void ShowRewardSkin(string wordPrefix, string skinKey, bool isBuiltIn)
    {
        if (NQGlobalUI.I.Popup.Create<ImagePopup>(Popup.Image) is not { } popup)
        {
            return;
        }

        var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.EnemySkinL, (int)ParamService.GetParam(skinKey));
        popup.Init(WordService.GetWord(wordPrefix + "_title"), WordService.GetWord(wordPrefix + "_desc"), [path],
            isBuiltIn ? LoadType.BuildIn : GL.GetLoadType(path));
        popup.Show();
    }

    /// <summary>A bonus battle won: the clear is counted, a first clear pays, and closing the message, however, leaves for the bonus menu.</summary>
    private void ShowBonusModeClearPopup()
    {
        var isFirstReward = BonusModeService.I.ClearBonusBossBattle();
        var boss = BonusModeService.I.BonusBossBattle;
        var text = string.Format(CultureInfo.InvariantCulture, BonusClearFormat, boss?.Title ?? "");
        if (isFirstReward)
        {
            text += string.Format(CultureInfo.InvariantCulture, BonusRewardFormat, boss?.RewardCoinVal ?? 0);
        }

        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            ExitBonusMode();
            return;
        }

        popup.Init("", text);
        popup.OnHide.Subscribe(this, static (_, scene) => scene.ExitBonusMode());
        popup.Show();
    }
}
