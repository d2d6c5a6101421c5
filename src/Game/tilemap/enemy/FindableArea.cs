/*
 * Relays the trigger callbacks of the sight box as streams, unfiltered; the searcher subscribes in
 * its Init and itself checks whether an entering collider is the player.
 */
namespace TileMapGame;

/// <summary>The trigger box of a searcher's sight: tells its searcher what enters, stays in and leaves it.</summary>
public sealed class FindableArea : Component, ITriggerHandler
{
    private readonly Subject<BoxCollider> _onEnter = new();
    private readonly Subject<BoxCollider> _onStay = new();
    private readonly Subject<BoxCollider> _onExit = new();

    public Observable<BoxCollider> OnEnter => _onEnter;

    public Observable<BoxCollider> OnStay => _onStay;

    public Observable<BoxCollider> OnExit => _onExit;

    void ITriggerHandler.OnTriggerEnter(BoxCollider other) => _onEnter.OnNext(other);

    /// <summary>
    /// The searcher re-measures its lit tiles on each of these, so the view follows obstacles
    /// moving inside the box.
    /// </summary>
    void ITriggerHandler.OnTriggerStay(BoxCollider other) => _onStay.OnNext(other);

    void ITriggerHandler.OnTriggerExit(BoxCollider other) => _onExit.OnNext(other);

    /// <summary>
    /// The subjects are owned here and end with the component; nothing may be published afterwards.
    /// </summary>
    protected override void OnDestroy()
    {
        _onEnter.Dispose();
        _onStay.Dispose();
        _onExit.Dispose();
    }
}
