using CommandGame;
using NQ.Database;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    private const float BossFade = 1f;

    // The map of the boss battle being fought; 0 outside one.
    private int _bossBattleMapId;

    /// <summary>Starts a boss battle of the bonus mode.</summary>
    public Routine StartBonusBossBattle(PlayerGameSaveDataDTO saveData, int bossBattleId)
    {
        yield return Init(saveData, true);
        yield return StartBossBattle(bossBattleId, true);
        Prop.Play();
    }

    /// <summary>Moves to the battle's map and sets the boss up; a first start plays the boss's appearance, a restart fades in.</summary>
    public Routine StartBossBattle(int bossBattleId, bool isRestart)
    {
        if (BossBattleService.I.GetBossBattle(bossBattleId) is not { } battle)
        {
            Log.Error($"No boss battle {bossBattleId} to start.");
            yield break;
        }

        Prop.SetBossBattle(true);
        _bossBattleMapId = battle.MapId;
        if (isRestart)
        {
            yield return ChangeMap(battle.MapId, 0, battle.StartPosX, battle.StartPosY);
            _stage.SetBossBattle(battle);
            yield return _ui.Effect.FadeOutBlack(BossFade, 0);
            yield break;
        }

        yield return _ui.Effect.FadeInBlack(BossFade, 0);
        yield return ChangeMap(battle.MapId, 0, battle.StartPosX, battle.StartPosY);
        _stage.SetBossBattle(battle);
        yield return _ui.Effect.PlayBossAppear(bossBattleId);
    }

    /// <summary>
    /// Records the battle as won and clears its stage. In the bonus mode the play ends there; otherwise the battle's clear
    /// script takes the story on. Play stays held until the sequence that ran the clear lets go of it.
    /// </summary>
    public Routine ClearBossBattle(int bossBattleId)
    {
        var prop = Prop;
        prop.Pause();
        BossBattleService.I.SetClear(bossBattleId);
        _timer.StopTimer();
        StopMusic();
        yield return _ui.Effect.FadeInBlack(SceneFade, 0);
        prop.SetBossBattle(false);
        _bossBattleMapId = 0;
        _stage.Reset(0.5f, 0.5f, Direction.Down);
        if (prop.IsBonusMode)
        {
            prop.End();
            OnBonusModeClear?.Invoke();
            yield break;
        }

        if (BossBattleService.I.GetBossBattle(bossBattleId) is { } battle)
        {
            yield return CommandManager.I.Exce(battle.ClearCmdId);
        }

        yield return _ui.Effect.FadeOutBlack(BossFade, 0);
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerTop(null);
        prop.UnPause();
    }

    /// <summary>
    /// A continue that goes on away from the boss's map leaves the boss battle: the stage's reset has taken the boss off,
    /// and the footer and its menu come back. On the boss's map the battle stands, for the death's script to start again.
    /// </summary>
    private void LeaveBossBattleUnlessOn(int mapId)
    {
        if (Prop.IsBossBattle && mapId != _bossBattleMapId)
        {
            Prop.SetBossBattle(false);
            _bossBattleMapId = 0;
        }
    }
}
