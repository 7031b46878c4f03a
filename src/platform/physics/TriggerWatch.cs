/*
 * Finds out at each update what has entered or left each trigger. Colliders are registered
 * beforehand, as triggers to watch or as visitors that may enter them. An update fills one shared
 * list with what is inside a trigger, compares it with the occupants remembered from last time and
 * queues the differences. The queue is emptied after the last trigger, so listeners can't disturb
 * the walk.
 */
namespace Forecourt.Platform.Physics;

/// <summary>Keeps track of what is inside each trigger, and tells the trigger when that changes.</summary>
internal sealed class TriggerWatch
{
    private readonly OrderedDictionary<Collider, List<Collider>> occupantsOf = [];

    // Few things move, and a large trigger holds half the city: those that stand still look only at these.
    private readonly List<ColliderShape> visitors = [];
    private readonly List<ColliderShape> nearby = [];
    private readonly List<Collider> inside = [];
    private readonly Queue<(Collider Trigger, Collider Other, bool Entered)> news = [];

    /// <summary>
    /// Watching a trigger again keeps its occupants, so they are not announced a second time.
    /// </summary>
    public void Watch(Collider trigger) => occupantsOf.TryAdd(trigger, []);

    public void Notice(ColliderShape shape)
    {
        if (IsVisitor(shape.Collider))
            visitors.Add(shape);
    }

    public void Forget(ColliderShape shape) => visitors.Remove(shape);

    public void Update(Simulation simulation)
    {
        for (int index = 0; index < occupantsOf.Count; index++)
        {
            var (trigger, occupants) = occupantsOf.GetAt(index);
            // For a trigger that is not watched or has no shape the list stays empty, so its
            // occupants count as having left.
            if (trigger is { IsWatched: true, Shape: { } shape })
                FindInside(simulation, shape);
            Compare(trigger, occupants);
            inside.Clear();
            // Dropped only after the comparison, so that its last departures are queued. Stepping
            // back keeps the entry that slides into this place from being skipped.
            if (!trigger.IsRunning)
                occupantsOf.RemoveAt(index--);
        }

        // Listeners move, add and destroy things, so they hear only when all has been looked at.
        while (news.TryDequeue(out var change))
            Log.Guard(change, static change => change.Trigger.Announce(change.Other, change.Entered));
    }

    private static bool IsVisitor(Collider collider) =>
        collider is { IsTrigger: false, Owner.Layer: not Layers.Traffic } and ({ Carrier: not null } or CharacterMotor);

    private void FindInside(Simulation simulation, ColliderShape trigger)
    {
        var bounds = trigger.Bounds;
        var bearer = trigger.Collider.Carrier?.Owner ?? trigger.Collider.Owner.FindAbove<CharacterMotor>()?.Owner;
        // A trigger that is carried about can come upon things that stand still, so it searches
        // the tree and not just the visitors. What belongs to its bearer is left out below.
        if (bearer is not null)
            simulation.Gather(bounds, nearby);

        foreach (var other in bearer is null ? visitors : nearby)
        {
            bool touches = bounds.Intersects(other.Bounds) && trigger.WorldForm.Overlaps(other.WorldForm);
            if (touches && (bearer is null || !other.Collider.Owner.IsWithin(bearer)))
                inside.Add(other.Collider);
        }
        nearby.Clear();
    }

    /// <summary>
    /// With A and B remembered and B and C inside now, A is queued as leaving and C as entering. A
    /// destroyed trigger gets no departures.
    /// </summary>
    private void Compare(Collider trigger, List<Collider> occupants)
    {
        foreach (var occupant in occupants)
        {
            if (trigger.IsAlive && !inside.Contains(occupant))
                news.Enqueue((trigger, occupant, false));
        }
        foreach (var other in inside)
        {
            if (!occupants.Contains(other))
                news.Enqueue((trigger, other, true));
        }

        occupants.Clear();
        // Copied, because the shared list is cleared for the next trigger.
        occupants.AddRange(inside);
    }
}
