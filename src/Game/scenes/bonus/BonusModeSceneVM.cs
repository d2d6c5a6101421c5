using System.Globalization;
using NQ.Database;

namespace Tamsel.BonusMode;

/// <summary>
/// The bonus mode: the list of bosses of the story to fight again on their own. A boss is unlocked for 紫貨 once its story
/// battle is won, and an unlocked one starts its battle on a fresh temporary save; the scene is left for home or for play.
/// </summary>
public sealed class BonusModeSceneVM : MVVM2.SceneVM<BonusModeSceneVM, BonusModeSceneModel>
{
    private readonly List<BonusModeBtn> _btns = [];

    public required BaseButton _closeBtn { get; init; }

    /// <summary>The list that receives the bosses' buttons.</summary>
    public required Widget _bossBattle { get; init; }

    /// <summary>The bosses' buttons, in master order.</summary>
    public IReadOnlyList<BonusModeBtn> Btns => _btns;

    protected override void SetEvent() =>
        _closeBtn.OnClick.Subscribe(this, static (_, vm) => vm.Run(vm.Exit(SceneName.Home))).AddTo(this);

    protected override void Show()
    {
        foreach (var boss in BonusModeService.I.BonusBosss)
        {
            CreateBossBattleBtn(boss);
        }
    }

    private void CreateBossBattleBtn(BonusBossDTO dto)
    {
        if (GL.CreatePrefab<BonusModeBtn>(BonusModeBtnTemplate.Path, _bossBattle, LoadType.BuildIn) is not { } btn)
        {
            return;
        }

        var id = dto.BonusBossId;
        btn.Init();
        btn.SetData(dto, BonusModeService.I.IsUnlockBossBattle(id), BonusModeService.I.CanUnlockBossBattle(id));
        btn.OnGoBossBattle = () => GoBossBattle(id);
        btn.OnUnlock = () => ShowUnlockBonusBossBattlePopup(dto);
        _btns.Add(btn);
    }

    private void GoBossBattle(int bonusBossId)
    {
        if (!BonusModeService.I.PlayBossBattle(bonusBossId))
        {
            return;
        }

        // Without the bonus part and chapter in the master there is no game to start, and the battle is not chosen either.
        if (SaveDataService.I.CreateNewSaveData(_prop.PartId, _prop.ChapterId, _prop.PlayerName, (int)_prop.Level) is null)
        {
            BonusModeService.I.EndBonusMode();
            return;
        }

        Run(Exit(SceneName.InGame));
    }

    private void ShowUnlockBonusBossBattlePopup(BonusBossDTO dto)
    {
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            return;
        }

        var desc = string.Format(CultureInfo.InvariantCulture, WordService.GetWord("popup_bonus_mode_boss_battle_unlock_desc"), dto.Title,
            dto.UnlockCoinVal);
        popup.Init(WordService.GetWord("popup_bonus_mode_boss_battle_unlock_title"), desc,
            WordService.GetWord("popup_bonus_mode_boss_battle_unlock_yes"), WordService.GetWord("popup_bonus_mode_boss_battle_unlock_no"));
        popup.YesEvent += () => Unlock(dto);
        popup.Show();
    }

    private void Unlock(BonusBossDTO dto)
    {
        if (!BonusModeService.I.UnlockBossBattle(dto.BonusBossId))
        {
            var isCoinLack = CoinService.I.Coin.CurrentValue < dto.UnlockCoinVal;
            ShowMessage(WordService.GetWord(isCoinLack
                ? "popup_bonus_mode_boss_battle_unlock_fail_desc_cion_lack"
                : "popup_bonus_mode_boss_battle_unlock_fail_desc"));
            return;
        }

        var success = WordService.GetWord("popup_bonus_mode_boss_battle_unlock_success_desc");
        ShowMessage(string.Format(CultureInfo.InvariantCulture, success, dto.Title));
        _btns.Find(btn => btn.BonusBossId == dto.BonusBossId)?.SetData(dto, true, true);
    }

    private static void ShowMessage(string text)
    {
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is { } popup)
        {
            popup.Init("", text);
            popup.Show();
        }
    }
}
