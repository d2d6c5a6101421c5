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
        Own(Gated(player.OnExitEnter).Subscribe(ev => Begin(ev.IsUnlock ? EnterExit(ev) : StopExit(ev))));
        Own(Gated(player.OnTouchItem).Subscribe(ev => Begin(ShowPanel(ev))));
        Own(Gated(player.OnTouchTreasureBox).Subscribe(ev => Begin(OpenTreasureBox(ev))));
        Own(Gated(player.OnTouchScan).Subscribe(ev => Begin(ShowScanPanel(ev))));
        Own(player.OnCancelScan.Subscribe(_ => CancelScanPanel()));
        Own(Gated(player.OnTrapEnter.Where(static ev => ev.IsFire)).Subscribe(ev => Begin(EnterTrap(ev))));
        Own(Gated(player.OnHideableEnter).Subscribe(ev => Begin(EnterHideable(ev))));
        Own(Gated(player.OnHitEnemy).Subscribe(enemy => Begin(KillByEnemy(enemy))));
        Own(Gated(_stage.Enemy.OnFoundPlayer).Subscribe(enemy => Begin(FoundBySearcherEnemy(enemy))));
        Own(_stage.OnMountPushable.Subscribe(ev => Begin(ExcePushableEvent(ev))));
        Own(_timer.OnTimeOut.Subscribe(ev => Begin(ExceTimeOutEvent(ev))));

        var prop = Prop;
        Own(prop.Status.State.Subscribe(state => prop.SetFooterInput(state == State.Play, false)));
        Own(prop.Enemy.State.Subscribe(state => prop.SetFooterInput(state == EnemyState.None, false)));
        Own(_timer.IsPlaying.Subscribe(isPlaying => prop.SetFooterInput(!isPlaying, false)));
    }

    /// <summary>The one-second gate of a stream of touches, on the game clock.</summary>
    internal static Observable<T> Gated<T>(Observable<T> source) => source.ThrottleFirst(Gate);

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
