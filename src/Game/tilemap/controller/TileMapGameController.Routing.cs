using TileMapGame.Config;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    /// <summary>Touches arriving within this time of one that was let through are dropped.</summary>
    private static readonly TimeSpan Gate = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Subscribes for the life of the controller. Each kind of touch has its own one-second gate on the game clock, which
    /// lets the first touch through and drops the rest until a second has passed; the exits share one gate, whichever way
    /// they go. A trap that does not go off is dropped before its gate, so that it cannot shut out one that does.
    /// </summary>
    private void Bind()
    {
        var player = _stage.Player;
        Own(player.OnExitEnter.ThrottleFirst(Gate).Subscribe(ev => Begin(ev.IsUnlock ? EnterExit(ev) : StopExit(ev))));
        Own(player.OnTouchItem.ThrottleFirst(Gate).Subscribe(ev => Begin(ShowPanel(ev))));
        Own(player.OnTouchTreasureBox.ThrottleFirst(Gate).Subscribe(ev => Begin(OpenTreasureBox(ev))));
        Own(player.OnTouchScan.ThrottleFirst(Gate).Subscribe(ev => Begin(ShowScanPanel(ev))));
        Own(player.OnCancelScan.Subscribe(_ => CancelScanPanel()));
        Own(player.OnTrapEnter.Where(static ev => ev.IsFire).ThrottleFirst(Gate).Subscribe(ev => Begin(EnterTrap(ev))));
        Own(player.OnHideableEnter.ThrottleFirst(Gate).Subscribe(ev => Begin(EnterHideable(ev))));
        Own(player.OnHitEnemy.ThrottleFirst(Gate).Subscribe(enemy => Begin(KillByEnemy(enemy))));
        Own(_stage.Enemy.OnFoundPlayer.ThrottleFirst(Gate).Subscribe(enemy => Begin(FoundBySearcherEnemy(enemy))));
        Own(_stage.OnMountPushable.Subscribe(ev => Begin(ExcePushableEvent(ev))));
        Own(_timer.OnTimeOut.Subscribe(ev => Begin(ExceTimeOutEvent(ev))));

        var prop = Prop;
        Own(prop.Status.State.Subscribe(state => prop.SetFooterInput(state == State.Play, false)));
        Own(prop.Enemy.State.Subscribe(state => prop.SetFooterInput(state == EnemyState.None, false)));
        Own(_timer.IsPlaying.Subscribe(isPlaying => prop.SetFooterInput(!isPlaying, false)));
    }

    private void Own(IDisposable subscription) => Node.Own(subscription);

    /// <summary>Starts an interaction sequence on the controller's object.</summary>
    private void Begin(Routine sequence) => Run(Sequence(sequence));

    /// <summary>
    /// Runs a sequence step by step, and stops it once a step has ended the play: a script's game over or game clear is
    /// the end of the sequence that ran it.
    /// </summary>
    private Routine Sequence(Routine body)
    {
        using (body)
        {
            while (!IsEnded && body.MoveNext())
            {
                yield return body.Current;
            }
        }
    }
}
