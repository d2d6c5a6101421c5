/*
 * Turns the touches and stage events that Bind subscribes to into sequences that pause play, run
 * scripts through CommandManager and resume. A path that ends in GameOver leaves without resuming.
 * When a script itself ends the play, Sequence stops stepping the routine and disposes it, so a
 * trailing UnPause is not reached and only finally blocks still run.
 */
using CommandGame;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    private const float ExitFade = 0.4f;

    private Routine EnterExit(ExitEventData ev)
    {
        var prop = Prop;
        prop.Pause();
        if (prop.Enemy.IsComingExit(ev.NextMapId))
        {
            // The monster is coming in that way: the exit is not taken, and the play ends there.
            var enemyId = prop.Enemy.CurrentEnemyId;
            yield return GameOver(EnemyService.I.GetDeadId(enemyId), enemyId, HideableType.None);
            yield break;
        }

        // Set only once the exit is really taken, and cleared in the finally block, which also
        // runs when Sequence disposes this routine after the before-event has ended the play.
        _isEnterExitSeq = true;
        _enterExitSeqMapId = ev.NextMapId;
        try
        {
            yield return PlayMapObjAnim(ev.BeforeAnim, ev, CommandManager.I.Exce(ev.BeforeEvent));
            yield return _ui.Effect.FadeInBlack(ExitFade, 0);
            yield return ChangeMap(ev.NextMapId, ev.NextExitId, 0.5f, 0.5f);
            var afterEvent = ExitService.I.GetNextExitAfterEvent(ev);
            // The fade is passed as a further routine, so the screen clears even without an
            // after-animation row. An exit object that is not on the new map is left out, and only
            // the player is animated.
            yield return PlayMapObjAnim(ev.AfterAnim, ev, CommandManager.I.Exce(afterEvent), _ui.Effect.FadeOutBlack(ExitFade, 0));
        }
        finally
        {
            _isEnterExitSeq = false;
            _enterExitSeqMapId = 0;
        }

        prop.UnPause();
    }

    private Routine StopExit(ExitEventData ev)
    {
        Prop.Pause();
        // A text id of 0 shows no message, but the script call below is made either way.
        if (ev.LockTextId > 0)
        {
            yield return _ui.ShowPanel(PanelType.Msg, ev.LockTextId, 0);
        }

        yield return CommandManager.I.Exce(ev.UnlockCmdId);
        Prop.UnPause();
    }

    /// <summary>
    /// The steps run strictly one after another, unlike in EnterExit, where script and animation
    /// overlap. A null event leaves before Pause, so play is not left halted.
    /// </summary>
    private Routine ShowPanel(ItemEventData? ev)
    {
        if (ev is null)
        {
            yield break;
        }

        Prop.Pause();
        yield return PlayMapObjAnim(ev.BeforeAnim, ev);
        yield return CommandManager.I.Exce(ev.BeforeEvent);
        yield return _ui.ShowPanel(ev.PanelType, ev.TextId, ev.SelectId);
        yield return CommandManager.I.Exce(ev.AfterEvent);
        yield return PlayMapObjAnim(ev.AfterAnim, ev);
        Prop.UnPause();
    }

    private Routine OpenTreasureBox(ItemEventData ev)
    {
        Prop.Pause();
        if (!ev.Target.CanOpenTreasureBox)
        {
            yield return _ui.ShowPanel(PanelType.Msg, TreasureBoxService.I.CantOpenTextId, 0);
            Prop.UnPause();
            yield break;
        }

        var isReward = false;
        if (OnTreasureBoxOpen is { } open)
        {
            // The popup reports through the callback while it runs; isReward stays false if it
            // never does. A reward therefore passes false to SetTreasureBox below, and no reward
            // passes true.
            yield return open(MapService.I.CurrentMap?.MapId ?? 0, rewarded => isReward = rewarded);
        }
        else
        {
            yield return null;
        }

        ev.Target.SetTreasureBox(!isReward);
        Prop.UnPause();
    }

    private Routine ShowScanPanel(ScanEventData ev)
    {
        var scan = _ui.ScanPanel;
        // The touch gate reopens after one second, so a longer scan can still be running when the
        // next touch arrives; that touch is dropped.
        if (scan.IsPlaying)
        {
            yield break;
        }

        if (ev.ThroughEvent is not null)
        {
            Prop.Pause();
            yield return CommandManager.I.Exce(ev.ThroughEvent);
            Prop.UnPause();
            yield break;
        }

        var isComplete = false;
        scan.StartScan(ev.IsSaveProgress ? ev.ObjectId : 0, ev.Interval, complete => isComplete = complete);
        // Play goes on during the scan, which lets CancelScanPanel stop it. The success script
        // runs only if the callback reported true.
        yield return Wait.While(() => scan.IsPlaying);
        if (isComplete)
        {
            Prop.Pause();
            yield return CommandManager.I.Exce(ev.SuccessEvent);
            Prop.UnPause();
        }
    }

    /// <summary>The player let go of the pad during a scan. The scan did not pause play, so there is nothing to resume.</summary>
    public void CancelScanPanel()
    {
        if (_ui.ScanPanel.IsPlaying)
        {
            _ui.ScanPanel.StopScan(Prop.Status.IsPlaying);
        }
    }

    private Routine EnterTrap(TrapEventData ev)
    {
        if (!ev.IsFire)
        {
            yield break;
        }

        Prop.Pause();
        yield return CommandManager.I.Exce(ev.Event);
        if (ev.DeadId > 0)
        {
            // The death id is above 0 and is kept; the monster id of 0 makes GameOver take the
            // current chase's monster.
            yield return GameOver(ev.DeadId, 0, HideableType.None);
            yield break;
        }

        Prop.UnPause();
    }

    private Routine KillByEnemy(EnemyObject enemy)
    {
        var prop = Prop;
        // A hit that arrives while play is paused or ended is dropped, so it cannot cut into
        // another sequence.
        if (!prop.Status.IsPlaying)
        {
            yield break;
        }

        prop.Pause();
        yield return _ui.Effect.FadeInBlack(0, 0);
        _stage.SetVisible(MapObjectType.Player, 0, false);
        // A monster without data gives 0 for both ids, which GameOver replaces with the current
        // monster and that monster's death.
        yield return GameOver(enemy.Data?.DeadId ?? 0, enemy.Data?.EnemyId ?? 0, HideableType.None);
    }

    private Routine FoundBySearcherEnemy(SearcherEnemyObject enemy)
    {
        if (enemy.IsDestroyed || enemy.SearcherData is not { } searcher)
        {
            yield break;
        }

        Prop.Pause();
        yield return CommandManager.I.Exce(searcher.CmdId);
        Prop.UnPause();
    }

    private Routine ExcePushableEvent(MapEventDTO ev)
    {
        Prop.Pause();
        yield return CommandManager.I.Exce(ev);
        Prop.UnPause();
    }

    private Routine ExceTimeOutEvent(MapEventDTO? ev)
    {
        // A countdown may run out with no event; leaving before Pause keeps play running.
        if (ev is null)
        {
            yield break;
        }

        Prop.Pause();
        yield return CommandManager.I.Exce(ev);
        Prop.UnPause();
    }
}
