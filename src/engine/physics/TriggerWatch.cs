/*
 * Raise sweeps each trigger from where it stood at the last sweep to where it stands now, gathers
 * pairs that have newly come into contact, sorts them by how early they met, and tells the
 * components on both sides. Two sets of pairs, the current and the previous, decide what is new,
 * so a lasting contact is reported once.
 */
using Jitter2.Collision;

namespace Quellmarch.Engine;

/// <summary>Sweeps each trigger along its way since the last step, and reports what it entered.</summary>
internal sealed class TriggerWatch
{
    private readonly List<Solid> _triggers = [];
    private readonly List<Entry> _entries = [];
    private HashSet<(int, int)> _touching = [];
    private HashSet<(int, int)> _touchedBefore = [];

    public void Add(Solid trigger) => _triggers.Add(trigger);

    public void Raise(PhysicsWorld world)
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        _entries.Clear();
        _triggers.RemoveAll(static trigger => trigger.HasLeft);
        foreach (var trigger in _triggers) Sweep(world, trigger);
        // Waits until every sweep is done: a sweep also reads the other trigger's SweptFrom, and
        // moving that early would make the other seem still.
        foreach (var trigger in _triggers) trigger.MarkSwept();

        // A shell that crosses two things in one step meets the nearer first, and may never reach the other.
        _entries.Sort(static (a, b) =>
            (a.Fraction, a.Trigger.Id, a.Other.Id).CompareTo((b.Fraction, b.Trigger.Id, b.Other.Id)));
        foreach (var entry in _entries)
        {
            // A handler run for an earlier entry may have made either side leave, and the sweep's
            // result is then stale.
            if (entry.Trigger.HasLeft || entry.Other.HasLeft) continue;
            var (trigger, other) = (entry.Trigger.Collider, entry.Other.Collider);
            // With a travel of 4 and a fraction of 0.25 the overshoot is 3, which puts the entry 1
            // past the start of the way.
            trigger.EntryPosition = trigger.Transform.Position - entry.TriggerOvershoot;
            other.EntryPosition = other.Transform.Position - entry.OtherOvershoot;
            Tell(trigger, other);
            Tell(other, trigger);
        }
    }

    private static void Tell(Collider own, Collider other)
    {
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count; i++) components[i].RaiseTriggerEnter(other);
    }

    private static Vector3 TravelOf(Solid solid) =>
        solid.Collider.IsTrigger ? (Vector3)solid.Native.Position - solid.SweptFrom : Vector3.Zero;

    /// <summary>How far along their ways, from 0 to 1, two solids first touch; null when they never do.</summary>
    private static float? FirstTouch(Solid a, Solid b)
    {
        var (travelA, travelB) = (TravelOf(a), TravelOf(b));
        var (startA, startB) = ((Vector3)a.Native.Position - travelA, (Vector3)b.Native.Position - travelB);
        var (turnA, turnB) = (a.Native.Orientation, b.Native.Orientation);
        if (NarrowPhase.Overlap(a.Shape, b.Shape, turnA, turnB, startA, startB)) return 0;
        // Equal travels leave the two at rest relative to each other, so what does not overlap at
        // the start cannot meet later.
        if (travelA == travelB) return null;

        var meet = NarrowPhase.Sweep(
            a.Shape, b.Shape, turnA, turnB, startA, startB, travelA, travelB, out _, out _, out _, out var fraction);
        return meet && fraction <= 1 ? fraction : null;
    }

    private void Sweep(PhysicsWorld world, Solid trigger)
    {
        var (box, travel) = (trigger.Shape.WorldBoundingBox, TravelOf(trigger));
        var (min, max) = ((Vector3)box.Min, (Vector3)box.Max);
        foreach (var other in world.Near(Vector3.Min(min, min - travel), Vector3.Max(max, max - travel)))
        {
            // The smaller id comes first, so that two triggers which find each other make one pair
            // and one entry.
            var pair = (Math.Min(trigger.Id, other.Id), Math.Max(trigger.Id, other.Id));
            if (!(trigger.HasBody || other.HasBody) || !world.MayTouch(trigger, other)) continue;
            if (_touching.Contains(pair) || FirstTouch(trigger, other) is not { } fraction) continue;

            // Recorded even when the contact is old, or the next call would take it for a new one.
            _touching.Add(pair);
            if (_touchedBefore.Contains(pair)) continue;
            _entries.Add(
                new Entry(trigger, other, fraction, travel * (1 - fraction), TravelOf(other) * (1 - fraction)));
        }
    }

    private readonly record struct Entry(
        Solid Trigger, Solid Other, float Fraction, Vector3 TriggerOvershoot, Vector3 OtherOvershoot);
}
