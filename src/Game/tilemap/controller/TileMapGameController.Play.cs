using CommandGame;
using NQ.Database;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    private const float SceneFade = 0.4f;

    /// <summary>Starts a saved game where it was saved, or a new game with its chapter's start script.</summary>
    public Routine StartNormalGame(PlayerGameSaveDataDTO saveData)
    {
        var isNewGame = saveData.SaveCount <= 0;
        var chapterId = saveData.ChapterId;
        yield return Init(saveData, false);
        yield return ChangeMap(saveData.MapId, 0, saveData.PlayerPosX, saveData.PlayerPosY);
        yield return _ui.Effect.FadeOutBlack(SceneFade, 0);
        if (isNewGame)
        {
            if (ChapterService.I.GetChapter(chapterId) is { } chapter)
            {
                yield return CommandManager.I.Exce(chapter.StartCmdId);
            }
            else
            {
                Log.Error($"A new game starts without a start script: there is no chapter {chapterId}.");
            }
        }

        Prop.Play();
    }

    /// <summary>
    /// Ends the play in a game over, at most once: a play that has ended already stays as it ended. A missing monster is
    /// the one of the current chase, and a missing death that monster's.
    /// </summary>
    public Routine GameOver(int deadId, int enemyId, HideableType type)
    {
        var prop = Prop;
        if (prop.Status.IsEnded)
        {
            yield break;
        }

        enemyId = enemyId == 0 ? prop.Enemy.CurrentEnemyId : enemyId;
        deadId = deadId == 0 ? EnemyService.I.GetDeadId(enemyId) : deadId;
        prop.Status.ChangeState(State.GameOver);
        _timer.StopTimer();
        StopMusic();
        yield return _ui.Effect.FadeInBlack(0, 0);
        var player = _stage.Player;
        _stage.Reset(player.Node.Position.X, player.Node.Position.Y, player.Orientation);
        OnGameOver?.Invoke(deadId, enemyId, type);
    }

    /// <summary>
    /// Continues after a death at the death's restart point, or where the player died for the deaths of randomly
    /// appearing monsters, and runs the death's script there.
    /// </summary>
    public Routine GameRestart(int deadId)
    {
        var prop = Prop;
        var player = _stage.Player;
        var dead = DeadService.I.GetDead(deadId);
        var (mapId, x, y, dir) = dead is not null && !prop.IsRandomEnemyDead(deadId)
            ? (dead.RestartMapId, dead.RestartPlayerPosX, dead.RestartPlayerPosY, Convert.Str2Dir(dead.RestartPlayerDir))
            : (_stage.Map.CurrentMap?.MapId ?? prop.SaveData.MapId, player.Node.Position.X, player.Node.Position.Y, player.Orientation);
        if (dead is null)
        {
            Log.Error($"Play restarts where the player died: there is no death {deadId}.");
        }

        prop.Restart();
        prop.SetFooterInput(true, false);
        _stage.Reset(x, y, dir);
        LeaveBossBattleUnlessOn(mapId);
        yield return ChangeMap(mapId, 0, x, y);
        if (dead is not null)
        {
            yield return CommandManager.I.Exce(dead.CmdId);
        }

        yield return _ui.Effect.FadeOutBlack(SceneFade, 0);
        prop.Play();
    }

    /// <summary>Ends the play in a game clear, at most once.</summary>
    public Routine GameClear()
    {
        var prop = Prop;
        if (prop.Status.IsEnded)
        {
            yield break;
        }

        prop.Status.ChangeState(State.GameClear);
        _timer.StopTimer();
        StopMusic();
        yield return _ui.Effect.FadeInBlack(SceneFade, 0);
        _stage.Reset(0.5f, 0.5f, Direction.Down);
        OnGameClear?.Invoke();
    }

    /// <summary>
    /// Lets the player choose a section of the chapter and starts it. Closing the choice without a section goes back to
    /// the play as it was.
    /// </summary>
    public Routine SelectSection()
    {
        var prop = Prop;
        prop.Pause();
        yield return _ui.Effect.FadeInBlack(SceneFade, 0);
        AdService.I.HideBannerAd();
        AdService.I.ShowBannerBottom(null);
        SectionDTO? chosen = null;
        if (NQPopupManager.I.Create<SectionSelectPopup>(Popup.SectionSelect) is { } popup)
        {
            popup.Init(section => chosen = section);
            popup.Show();
            yield return popup.Wait();
        }

        AdService.I.HideBannerAd();
        AdService.I.ShowBannerTop(null);
        if (chosen is null)
        {
            yield return _ui.Effect.FadeOutBlack(SceneFade, 0);
            prop.UnPause();
            yield break;
        }

        SaveDataService.I.SetSection(chosen.SectionId, prop.SaveData.SaveId);
        yield return _ui.Effect.PlaySectionOP(chosen.OpPrefabName);
        yield return ChangeMap(chosen.StartMapId, 0, chosen.StartPosX, chosen.StartPosY);
        yield return _ui.Effect.FadeOutBlack(SceneFade, 0);
        yield return CommandManager.I.Exce(chosen.StartCmdId);
        prop.UnPause();
    }

    private static void StopMusic()
    {
        GA.I.BGM.Stop();
        GA.I.BGS.Stop();
    }
}
