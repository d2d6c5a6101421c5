/*
 * Turns reported box changes into enter, stay and exit calls. Changed queues a box, and Tick runs
 * Update on each queued one, which compares the box's present overlaps with its Touching list and
 * notes the differences in _ended and _begun. Tick then tells the handlers and prunes _contacts.
 * Touching is kept alike on both boxes of a pair and decides whether a contact still lives.
 */
using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>
/// The touches between boxes, brought up to date once a frame in the trigger phase (see <see cref="ITriggerHandler"/>).
/// Only the boxes that changed since the last phase are looked at again, so the phase costs what moved and what touches,
/// and a frame in which nothing moves allocates nothing.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly List<BoxCollider> _found = [];
    private readonly List<Contact> _contacts = [];
    private readonly List<Contact> _ended = [];
    private readonly List<Contact> _begun = [];
    private List<BoxCollider> _changed = [];
    /// <summary>
    /// Tick swaps this with _changed before it starts, so a box that a handler changes is queued
    /// for the next Tick.
    /// </summary>
    private List<BoxCollider> _looking = [];

    private enum Kind
    {
        Enter,
        Stay,
        Exit,
    }

    public void Changed(BoxCollider box)
    {
        // The flag stands for membership of _changed, so a box reported five times between two
        // ticks is queued once, without a search.
        if (!box.IsChanged)
        {
            box.IsChanged = true;
            _changed.Add(box);
        }
    }

    /// <summary>Finds what the changed boxes touch now, then tells the handlers. What they change waits for the next phase.</summary>
    public void Tick()
    {
        (_looking, _changed) = (_changed, _looking);
        // Update appends new contacts from this index on: with 3 before, a touch that begins now
        // sits at 3 or later and gets its enter without a stay.
        var earlier = _contacts.Count;
        foreach (var box in _looking)
        {
            box.IsChanged = false;
            Update(box);
        }

        _looking.Clear();
        foreach (var contact in _ended)
        {
            Tell(contact, Kind.Exit);
        }

        _ended.Clear();
        foreach (var contact in _begun)
        {
            Tell(contact, Kind.Enter);
        }

        _begun.Clear();
        var kept = 0;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            if (contact.A.Touching?.Contains(contact.B) == true)
            {
                if (i < earlier)
                {
                    Tell(contact, Kind.Stay);
                }

                // Survivors slide down in order: if the second of three ended, the third moves to
                // index 1 and RemoveRange cuts the slot left over.
                _contacts[kept++] = contact;
            }
        }

        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    private static void Tell(Contact contact, Kind kind)
    {
        Tell(contact.A, contact.B, kind);
        Tell(contact.B, contact.A, kind);
    }

    private static void Tell(BoxCollider box, BoxCollider other, Kind kind)
    {
        var node = box.Node;
        var components = node.Components;
        // IsActive is read again before each component, so a handler that deactivates its node
        // silences the components after it.
        for (var i = 0; i < components.Count && node.IsActive; i++)
        {
            if (components[i] is ITriggerHandler handler)
            {
                Log.Guard((handler, other, kind), static call => Raise(call.handler, call.other, call.kind));
            }
        }
    }

    private static void Raise(ITriggerHandler handler, BoxCollider other, Kind kind)
    {
        switch (kind)
        {
            case Kind.Enter:
                handler.OnTriggerEnter(other);
                break;
            case Kind.Stay:
                handler.OnTriggerStay(other);
                break;
            case Kind.Exit:
                handler.OnTriggerExit(other);
                break;
        }
    }

    /// <summary>The trigger's side first, so that it hears first.</summary>
    private static Contact Pair(BoxCollider box, BoxCollider other) =>
        box.IsTrigger || !other.IsTrigger ? new(box, other) : new(other, box);

    private void Update(BoxCollider box)
    {
        _found.Clear();
        // A box that is not present finds nothing, so the loop below ends all its touches.
        if (box.IsPresent)
        {
            Physics.Grid.FindTouching(box, _found);
            CollectionsMarshal.AsSpan(_found).Sort(default(ByCreation));
        }

        var touching = box.Touching;
        for (var i = 0; touching is not null && i < touching.Count;)
        {
            var other = touching[i];
            if (_found.Contains(other))
            {
                i++;
                continue;
            }

            // Removal on both sides keeps a pair whose boxes both changed from being reported
            // twice, as the second Update no longer finds it. The index stays, since the next
            // entry moves into its place.
            touching.RemoveAt(i);
            other.Touching!.Remove(box);
            _ended.Add(Pair(box, other));
        }

        foreach (var other in _found)
        {
            if (touching?.Contains(other) != true)
            {
                (box.Touching ??= []).Add(other);
                (other.Touching ??= []).Add(box);
                var contact = Pair(box, other);
                _contacts.Add(contact);
                _begun.Add(contact);
            }
        }
    }

    private readonly record struct Contact(BoxCollider A, BoxCollider B);

    private readonly struct ByCreation : IComparer<BoxCollider>
    {
        public int Compare(BoxCollider? x, BoxCollider? y) => x!.Id.CompareTo(y!.Id);
    }
}
