/*
 * Update keeps the set of convex triggers, and Report turns their overlaps into enter, stay and
 * exit callbacks. Each Report searches afresh and compares the pairs with those of the Report
 * before, exits first. Callbacks start only after the search, so one that leads to Update does not
 * alter a set being looped over.
 */
namespace Corvane.Engine.Physics.Solver;

/// <summary>Follows what overlaps each trigger, and tells both sides.</summary>
internal sealed class TriggerTracker(Simulation simulation)
{
    private readonly HashSet<Collider> _triggers = [];
    private HashSet<(Collider Trigger, Collider Other)> _overlaps = [];
    private HashSet<(Collider Trigger, Collider Other)> _previous = [];

    public void Update(Collider collider)
    {
        if (collider is { IsTrigger: true, Placement.Form: ConvexForm })
            _triggers.Add(collider);
        else
            _triggers.Remove(collider);
    }

    public void Report()
    {
        (_previous, _overlaps) = (_overlaps, _previous);
        // After the swap this holds the pairs from two reports ago, so clearing it loses nothing
        // still needed and reuses its storage.
        _overlaps.Clear();
        foreach (var trigger in _triggers)
            FindOverlaps(trigger);
        foreach (var pair in _previous)
        {
            if (!_overlaps.Contains(pair))
                TellBoth(pair, static (listener, other) => listener.OnTriggerExit(other));
        }
        foreach (var pair in _overlaps)
        {
            if (_previous.Contains(pair))
                TellBoth(pair, static (listener, other) => listener.OnTriggerStay(other));
            else
                TellBoth(pair, static (listener, other) => listener.OnTriggerEnter(other));
        }
    }

    private void FindOverlaps(Collider trigger)
    {
        var filter = simulation.SolidsFor(trigger.Owner) with { HitsTriggers = true };
        foreach (var other in simulation.Index.Within(trigger.Placement.Bounds, filter))
        {
            // Parts of one body do not meet, nor do two things without a body.
            var canMeet = other.Body != trigger.Body || other is CharacterCapsule;
            // Two triggers can find each other: once (A, B) is held, (B, A) is skipped, or both
            // sides would be told twice.
            if (canMeet && !_overlaps.Contains((other, trigger)) && other.Overlaps(trigger.Placement.Solid))
                _overlaps.Add((trigger, other));
        }
    }

    private static void TellBoth((Collider Trigger, Collider Other) pair, Action<Component, Collider> callback)
    {
        Tell(pair.Trigger, pair.Other, callback);
        Tell(pair.Other, pair.Trigger, callback);
    }

    private static void Tell(Collider own, Collider other, Action<Component, Collider> callback)
    {
        // Checked anew for each side, as the first side's callback may destroy either collider.
        if (own.IsDestroyed || other.IsDestroyed)
            return;
        // The body's owner is told as well, unless it is this same object, which would hear twice.
        Component.Tell(own.Owner, other, callback);
        if (own.Body is { } body && body.Owner != own.Owner)
            Component.Tell(body.Owner, other, callback);
    }
}
