/*
 * Plays out a touched hiding place as one sequence, started by Bind, that holds play paused. With
 * no monster present the player hides for a limited time and steps out again; otherwise the enemy
 * model decides between escape and GameOver. Both surviving paths then share the closing sound,
 * the event script and the resume.
 */
using CommandGame;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    private Routine EnterHideable(HideableEventData ev)
    {
        var prop = Prop;
        prop.Pause();
        if (ev.BeforeAnim is { } before && !Convert.IsNone(before.Se))
        {
            PlaySE(before.Se);
        }

        var player = _stage.Player;
        var wayOut = Convert.InvertDir(player.Orientation);
        var hideable = ev.Target;
        if (prop.Enemy.State.CurrentValue == EnemyState.None)
        {
            player.SetVisible(false);
            yield return hideable.PlayEnter(prop.Player.CharaId);
            yield return _ui.TapPanel.ShowWithLimitTime(prop.HideableTime);
            yield return hideable.PlayExit(() =>
            {
                player.SetDir(wayOut);
                player.PlayOnce("Stop", wayOut);
                player.SetVisible(true);
            });
        }
        else
        {
            // Both values are read before RemoveAllEnemy, so the animation and the outcome rest on
            // the presence as it was on entering.
            var canGetAway = prop.Enemy.CanGetAway();
            var enemyId = prop.Enemy.CurrentEnemyId;
            GA.I.BGM.Stop();
            GA.I.BGS.Play(ResourceData.HideableEffectBGM, true, 1, LoadType.BuildIn);
            _stage.RemoveAllEnemy(true);
            yield return _ui.Effect.PlayHideableAnim(ev.Type, enemyId, !canGetAway);
            GA.I.BGS.Stop();
            if (!canGetAway)
            {
                // A caught player leaves here, so the closing sound, the event script and UnPause
                // are all skipped.
                yield return GameOver(EnemyService.I.GetDeadId(enemyId), enemyId, ev.Type);
                yield break;
            }

            // Turned for real, not only in pose, so that the next touch does not find the hiding place again.
            player.SetDir(wayOut);
            player.PlayOnce("Stop", wayOut);
        }

        if (ev.AfterAnim is { } after && !Convert.IsNone(after.Se))
        {
            PlaySE(after.Se);
        }

        yield return CommandManager.I.Exce(ev.Event);
        prop.UnPause();
    }
}
