namespace Vorlane.Engine;

/// <summary>
/// A component that hears the touches of the boxes on its own object. Two boxes touch when they share an area (an edge
/// alone does not count) and one of them at least is a trigger; both objects are told, the trigger's first.
/// <para>
/// The events are raised in the frame's trigger phase, after routines, timers and tweens and before late steps: first
/// the touches that ended, then those that began, in the order in which the boxes changed, then a stay for every touch
/// that goes on. Only where a box is at that moment counts, so a box that is switched off and on again within a frame,
/// as a cast made with its caster's box switched off does, raises nothing; a box that is spawned or put into an overlap
/// is entered, and one that is destroyed, switched off or whose object goes inactive is left. An object that is not
/// active hears nothing, and a handler that throws is logged while the others are still told.
/// </para>
/// <para>
/// A mover that steps toward a cell centre sees the entries of its step before it checks for arrival when it moves in
/// one frame and checks in a later one: test for arrival at the top of its loop, and after each move wait for the next
/// frame, so that the trigger phase between them delivers what the move touched. A mover that moves and checks in the
/// same frame sees them one step late.
/// </para>
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(BoxCollider other)
    {
    }

    void OnTriggerStay(BoxCollider other)
    {
    }

    void OnTriggerExit(BoxCollider other)
    {
    }
}
