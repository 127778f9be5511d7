/*
 * Works out once per Step which colliders touch, and reports the difference from the step before.
 * Gather refreshes the shapes and sorts the colliders by layer, FindContacts tests each one that
 * has a listener against the layers it can touch, and Announce compares the sorted result with the
 * previous list to tell enter, stay and exit apart. The two contact lists swap roles at each step,
 * while the entry lists are refilled from nothing.
 */
using System.Runtime.InteropServices;

namespace Ashvale.Engine;

/// <summary>Finds the pairs of colliders that touch and tells their listeners what has changed.</summary>
internal sealed class ContactTracker
{
    // Bodies at rest hover or sink by a hair, which must not read as leaving.
    private const float SolidMargin = 0.03f;

    private readonly List<Entry> entries = [];
    private readonly List<Entry>[] byLayer = [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<Entry>())];
    private readonly List<Component> listeners = [];
    private List<Contact> current = [];
    private List<Contact> previous = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Forgets contacts without announcing exits, so colliders that still touch at the next step
    /// are reported as entering.
    /// </summary>
    public void Clear()
    {
        current.Clear();
        previous.Clear();
    }

    public void Step(List<Collider> colliders)
    {
        (previous, current) = (current, previous);
        current.Clear();
        int usedLayers = Gather(colliders);
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            // Each round takes the lowest set bit as a layer and then clears it: a mask of binary
            // 1010 visits layers 1 and 3.
            for (int left = usedLayers & Physics.TouchedBy(entry.Layer); left != 0; left &= left - 1)
            {
                FindContacts(entry, byLayer[BitOperations.TrailingZeroCount(left)]);
            }
        }

        // Announce walks both lists in key order, and this list becomes the previous one at the
        // next step.
        current.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        Announce();
    }

    /// <summary>Lists every collider under its layer, and apart those that have someone listening.</summary>
    private int Gather(List<Collider> colliders)
    {
        entries.Clear();
        foreach (var layer in byLayer)
        {
            layer.Clear();
        }

        int usedLayers = 0;
        foreach (var collider in colliders)
        {
            // Min and Max are only as fresh as the last update, so this must come before they are
            // read.
            collider.UpdateShape();
            var margin = new Vector3(SolidMargin);
            var entry = new Entry(
                collider, collider.Min - margin, collider.Max + margin, collider.Node.Layer, IsHeard(collider));
            byLayer[entry.Layer].Add(entry);
            usedLayers |= 1 << entry.Layer;
            if (entry.IsHeard)
            {
                entries.Add(entry);
            }
        }

        return usedLayers;
    }

    private void FindContacts(in Entry entry, List<Entry> others)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(others))
        {
            if (Vector3.GreaterThanAny(entry.Min, other.Max) || Vector3.GreaterThanAny(other.Min, entry.Max))
            {
                continue;
            }

            var a = entry.Collider;
            var b = other.Collider;
            // A pair with listeners on both sides can be met twice. It is kept only from the lower
            // serial: 3 and 7 count when 3 is the entry, not when 7 is.
            bool isFoundFromTheOtherSide = other.IsHeard && b.Serial < a.Serial;
            if (!isFoundFromTheOtherSide && Touch(a, b))
            {
                // The lower serial goes first, so a pair has the same key at every step, whichever
                // side found it.
                current.Add(a.Serial < b.Serial ? new Contact(a, b) : new Contact(b, a));
            }
        }
    }

    private static bool Touch(Collider a, Collider b)
    {
        // This also rules out a collider meeting itself in its own layer's list.
        if (a.Node == b.Node)
        {
            return false;
        }

        if (a.IsTrigger || b.IsTrigger)
        {
            return a.Shape.Overlaps(b.Shape, 0);
        }

        // Solid colliders of one body make no contact, nor do two without a body, since their
        // missing bodies compare equal.
        return Physics.BodyOf(a) != Physics.BodyOf(b) && a.Shape.Overlaps(b.Shape, SolidMargin);
    }

    /// <summary>
    /// Asked afresh at every step, so a listener added to the node later is noticed at the next
    /// one.
    /// </summary>
    private static bool IsHeard(Collider collider)
    {
        foreach (var component in collider.Node.Components)
        {
            if (component is ITriggerListener or ICollisionListener)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Walks the two sorted lists side by side.</summary>
    private void Announce()
    {
        // With previous keys 2 and 5 and current keys 5 and 8, 2 exits, 5 stays and 8 enters.
        int old = 0;
        foreach (var contact in current)
        {
            while (old < previous.Count && previous[old].Key < contact.Key)
            {
                Announce(previous[old++], Phase.Exit);
            }

            bool stays = old < previous.Count && previous[old].Key == contact.Key;
            old += stays ? 1 : 0;
            Announce(contact, stays ? Phase.Stay : Phase.Enter);
        }

        while (old < previous.Count)
        {
            Announce(previous[old++], Phase.Exit);
        }
    }

    private void Announce(Contact contact, Phase phase)
    {
        if (contact.IsLive)
        {
            Tell(contact.A, contact.B, phase);
        }

        // Checked again because a listener just told may have switched off either collider.
        if (contact.IsLive)
        {
            Tell(contact.B, contact.A, phase);
        }
    }

    private void Tell(Collider own, Collider other, Phase phase)
    {
        listeners.Clear();
        // Walks a copy, so that a listener may add or remove components on the node while it is
        // being told.
        listeners.AddRange(own.Node.Components);
        foreach (var listener in listeners)
        {
            // Caught for each listener, so that one that throws does not keep the rest from
            // hearing.
            try
            {
                Tell(listener, own.IsTrigger || other.IsTrigger, other, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Tell(Component listener, bool isTrigger, Collider other, Phase phase)
    {
        // A component with both interfaces hears only through the one that fits the pair. A solid
        // contact that stays matches no case and goes unreported.
        switch (listener, isTrigger, phase)
        {
            case (ITriggerListener heard, true, Phase.Enter):
                heard.OnTriggerEnter(other);
                break;
            case (ITriggerListener heard, true, Phase.Stay):
                heard.OnTriggerStay(other);
                break;
            case (ITriggerListener heard, true, Phase.Exit):
                heard.OnTriggerExit(other);
                break;
            case (ICollisionListener heard, false, Phase.Enter):
                heard.OnCollisionEnter(other);
                break;
            case (ICollisionListener heard, false, Phase.Exit):
                heard.OnCollisionExit(other);
                break;
        }
    }

    private readonly record struct Entry(Collider Collider, Vector3 Min, Vector3 Max, int Layer, bool IsHeard);

    private readonly record struct Contact(Collider A, Collider B)
    {
        /// <summary>
        /// Stored when the contact is made, so that IsLive can compare it with the serials as they
        /// are now.
        /// </summary>
        public long Key { get; } = KeyOf(A, B);

        /// <summary>False once either collider has been switched off, even if it is on again.</summary>
        public bool IsLive => Key == KeyOf(A, B);

        /// <summary>
        /// The first serial fills the high 32 bits and the second the low; the cast to uint keeps a
        /// sign from spreading into the high half.
        /// </summary>
        private static long KeyOf(Collider a, Collider b) => ((long)a.Serial << 32) | (uint)b.Serial;
    }
}
