/*
 * Works out each frame's contacts in two stages: first find and sort them all, then tell the
 * scripts. Report gathers the active colliders, ends contacts of hidden ones, stops free bodies at
 * solids and follows the remaining pairs along their sweeps. Each step files its findings through
 * Record, which keeps them in order of time. Only the list of touching pairs carries over to the
 * next frame, so that an exit can be matched to its entry.
 */
namespace Wobbleton.Engine;

/// <summary>Finds the contacts that began and ended in a frame and reports them in the order they happened.</summary>
internal sealed class ContactSolver
{
    /// <summary>The gap left between a stopped body and the solid.</summary>
    private const float Clearance = .004f;

    private readonly List<Collider> active = [];
    /// <summary>
    /// Pairs are looked up in the order they were added, so colliders must keep their relative
    /// order from frame to frame.
    /// </summary>
    private readonly List<(Collider A, Collider B)> touching = [];
    private readonly List<Change> changes = [];

    public void Report(IReadOnlyList<Collider> colliders)
    {
        Gather(colliders);
        EndContactsOfHidden();
        // Comes before the pairs are followed, since it shortens the sweeps that they are tested
        // on.
        StopBodies();
        for (int i = 0; i < active.Count; i++)
            for (int j = i + 1; j < active.Count; j++)
                Follow(active[i], active[j]);
        // Closes the sweeps before any script runs, so that a jump made in a script's reply to a
        // contact stays marked for the next frame.
        foreach (var collider in active)
            collider.EndSweep(tookPart: true);

        foreach (var change in changes)
            change.Deliver();
        changes.Clear();
    }

    private static bool CanMeet(Collider a, Collider b) => !a.Owner.IsWithin(b.Owner) && !b.Owner.IsWithin(a.Owner);

    private void Gather(IReadOnlyList<Collider> colliders)
    {
        active.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsActive)
            {
                colliders[i].BeginSweep();
                active.Add(colliders[i]);
            }
            else
            {
                colliders[i].EndSweep(tookPart: false);
            }
        }
    }

    private void EndContactsOfHidden()
    {
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            var (a, b) = touching[i];
            if (a.IsActive && b.IsActive)
                continue;
            touching.RemoveAt(i);
            // Time 0 puts these exits ahead of whatever the sweeps find later in the frame.
            Record(0, a, b, begins: false);
        }
    }

    /// <summary>Sets each free body back to its first solid, so that it meets nothing that lies beyond.</summary>
    private void StopBodies()
    {
        foreach (var collider in active)
        {
            if (collider.IsZone || collider.Owner.Part<Body>() is not { } body || FirstSolid(collider) is not var (solid, t))
                continue;
            collider.At(t).Overlaps(solid.At(t), out var escape);
            // Pushes the body out the shortest way, plus the gap: sunk .01 into a floor, it rises
            // by .014.
            var stop = collider.At(t).Centre + escape + Curves.Unit(escape) * Clearance;

            // A solid that is itself moving must not end up inside the body.
            if ((collider.To with { Centre = stop }).Overlaps(solid.To, out escape))
                stop += escape + Curves.Unit(escape) * Clearance;
            body.StopAndShift(stop - collider.To.Centre);
            // Colliders carried by the body moved back with it, so their sweeps must end there
            // too, or they would enter zones beyond the solid.
            foreach (var carried in active)
                if (carried.Owner.IsWithin(collider.Owner))
                    carried.ShortenSweep();
            Record(t, collider, solid, begins: true);
        }
    }

    private (Collider Solid, float Time)? FirstSolid(Collider mover)
    {
        (Collider Solid, float Time)? first = null;
        foreach (var other in active)
        {
            var sweep = new Sweep(mover, other);
            // Moments run up to 1, so the 2 lets any first find win. On a tie the earlier collider
            // in the list stays.
            if (!other.IsZone && sweep.ComesNear && CanMeet(mover, other) && sweep.First(overlapping: true) is { } t && t < (first?.Time ?? 2))
                first = (other, t);
        }

        return first;
    }

    private void Follow(Collider a, Collider b)
    {
        var sweep = new Sweep(a, b);
        bool jumped = a.Jumped || b.Jumped;
        // A jump leaves no path, so a pair it pulled apart no longer comes near, yet its exit must
        // still be found.
        if (!jumped && !sweep.ComesNear || !CanMeet(a, b))
            return;
        // StopBodies has already dealt with solid pairs that involve a body.
        if (!a.IsZone && !b.IsZone && (a.Owner.Part<Body>() ?? b.Owner.Part<Body>()) != null)
            return;

        bool overlapping = touching.Contains((a, b));
        // Looks for the opposite state in turn. A zone entered at .3 and left at .8 gives two
        // changes, then the search reaches 1 and returns null.
        for (float t = 0; sweep.First(!overlapping, t) is { } next; t = next)
        {
            overlapping = !overlapping;
            if (overlapping)
                touching.Add((a, b));
            else
                touching.Remove((a, b));
            Record(next, a, b, overlapping);
        }
    }

    private void Record(float time, Collider a, Collider b, bool begins)
    {
        int place = changes.Count;
        while (place > 0 && changes[place - 1].Time > time)
            place--;
        // Whether each side appeared is fixed here, as EndSweep clears those marks before
        // delivery.
        changes.Insert(place, new(time, a, b, begins, !a.WasActive || a.Jumped, !b.WasActive || b.Jumped));
    }

    private readonly record struct Change(float Time, Collider A, Collider B, bool Begins, bool AAppeared, bool BAppeared)
    {
        public void Deliver()
        {
            // An earlier contact of this frame may have removed one of the two.
            if (Begins && !(A.IsActive && B.IsActive))
                return;
            Tell(A, new(B.Node, BAppeared));
            Tell(B, new(A.Node, AAppeared));
        }

        private void Tell(Collider listener, Contact other)
        {
            bool solid = !A.IsZone && !B.IsZone;
            var components = listener.Owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not SceneScript { IsLive: true } script)
                    continue;
                // The end of a contact between two solids is told to nobody.
                if (solid && Begins)
                    script.OnHit(other);
                else if (Begins)
                    script.OnZoneEnter(other);
                else if (!solid)
                    script.OnZoneExit(other);
            }
        }
    }
}
