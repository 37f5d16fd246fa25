/*
 * Answers overlap and cast queries against the current run's PhysicsWorld. Each query first takes
 * pending moves, so that it sees colliders where the scene has put them, then lets the tree pick
 * candidates by their bounds and tests the exact shapes. Hits and _cast are static scratch state
 * shared between calls, so queries must not run on several threads at once.
 */
using Jitter2.Collision;

namespace Quellmarch.Engine;

/// <summary>Questions to the physical world. They see triggers and this frame's moves, and allocate nothing.</summary>
public static class Physics
{
    /// <summary>
    /// Reused to avoid allocating, and empty between calls.
    /// </summary>
    private static readonly List<(float Distance, int Id, Collider Collider)> Hits = [];
    /// <summary>
    /// Hands Raycast's origin and layers to MayBeHit, which the tree calls with nothing but a
    /// proxy.
    /// </summary>
    private static (Vector3 Origin, LayerMask Layers) _cast;

    /// <summary>From now on neither contacts nor trigger callbacks happen between these layers.</summary>
    public static void IgnoreContacts(string layer, params ReadOnlySpan<string> others)
    {
        foreach (var other in others)
        {
            PhysicsWorld.Current.IgnoreContacts(LayerNames.NumberOf(layer), LayerNames.NumberOf(other));
        }
    }

    /// <summary>Fills the buffer nearest first, so that a full one loses the farthest. Answers the count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask? layers = null) =>
        radius <= 0
            ? 0
            : Overlap(SupportPrimitives.CreateSphere(radius), center, Quaternion.Identity, radius, results, layers);

    /// <inheritdoc cref="OverlapSphere"/>
    public static int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> results, LayerMask? layers = null) =>
        halfSize.X <= 0 || halfSize.Y <= 0 || halfSize.Z <= 0
            ? 0
            : Overlap(SupportPrimitives.CreateBox(halfSize), center, rotation, halfSize.Length(), results, layers);

    /// <summary>Finds the nearest hit. Colliders that contain the ray's origin are passed over.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, LayerMask? layers = null)
    {
        var world = PhysicsWorld.Current;
        world.TakeMoves();
        _cast = (ray.Origin, layers ?? LayerMask.All);
        hit = default;
        // A zero direction is a miss. MayBeHit refuses candidates during the search, so a refused
        // collider does not hide one behind it.
        if (ray.Direction == Vector3.Zero || !world.Native.DynamicTree.RayCast(
            ray.Origin, ray.Direction, maxDistance, MayBeHit, null, out var proxy, out var normal, out var distance))
        {
            return false;
        }

        hit = new RayHit(PhysicsWorld.SolidOf(proxy!).Collider, ray.PointAt(distance), normal, distance);
        return true;
    }

    /// <summary>Finds what a sphere meets first along a ray. Colliders that it starts in are passed over.</summary>
    public static bool SphereCast(
        Ray ray, float radius, out RayHit hit, float maxDistance, LayerMask? layers = null,
        Predicate<Collider>? counts = null)
    {
        var world = PhysicsWorld.Current;
        world.TakeMoves();
        var (sphere, reach) = (SupportPrimitives.CreateSphere(radius), new Vector3(radius));
        var (start, end) = (ray.Origin, ray.PointAt(maxDistance));
        hit = default;
        // The box encloses the whole path. Minimum and maximum are taken per axis because the ray
        // may run backwards: from x 5 to x 1 with radius 1 it spans 0 to 6.
        foreach (var solid in world.Near(Vector3.Min(start, end) - reach, Vector3.Max(start, end) + reach))
        {
            // Without layers the comparison is null == false, which is false, so no layer is left
            // out. The same holds for a missing predicate below.
            if (layers?.Contains(solid.Layer) == false || Touches(sphere, start, Quaternion.Identity, solid)) continue;
            if (counts?.Invoke(solid.Collider) == false) continue;
            // The solid is swept with zero motion, so only the sphere travels. The normal is
            // negated below to point back at the sphere; CharacterController steps along it to
            // keep its gap.
            var meets = NarrowPhase.Sweep(
                sphere, solid.Shape, Quaternion.Identity, solid.Native.Orientation, start, solid.Native.Position,
                ray.Direction, Vector3.Zero, out _, out var point, out var normal, out var distance);
            // Each hit shortens the limit, so later candidates must be at least as near and the
            // nearest remains at the end, whatever order the tree gives.
            if (!meets || distance > maxDistance) continue;
            (hit, maxDistance) = (new RayHit(solid.Collider, point, -normal, distance), distance);
        }

        // The default hit has no collider, so this tells whether any candidate was accepted.
        return hit.Collider is not null;
    }

    private static bool MayBeHit(IDynamicTreeProxy proxy)
    {
        var solid = PhysicsWorld.SolidOf(proxy);
        // A point at the origin stands for the ray's start; a solid that overlaps it contains the
        // origin and is passed over.
        return _cast.Layers.Contains(solid.Layer)
            && !Touches(SupportPrimitives.CreatePoint(), _cast.Origin, Quaternion.Identity, solid);
    }

    private static bool Touches<TShape>(TShape shape, Vector3 center, Quaternion rotation, Solid solid)
        where TShape : ISupportMappable =>
        NarrowPhase.Overlap(shape, solid.Shape, rotation, solid.Native.Orientation, center, solid.Native.Position);

    private static int Overlap<TShape>(
        TShape shape, Vector3 center, Quaternion rotation, float reach, Span<Collider> results, LayerMask? layers)
        where TShape : ISupportMappable
    {
        var world = PhysicsWorld.Current;
        world.TakeMoves();
        // The reach must cover the shape in any rotation. OverlapBox passes its half diagonal:
        // half sizes of 1, 2 and 2 give 3.
        foreach (var solid in world.Near(center - new Vector3(reach), center + new Vector3(reach)))
        {
            if (layers?.Contains(solid.Layer) == false || !Touches(shape, center, rotation, solid)) continue;
            // Measured to the solid's position, not its surface, so a large collider may rank
            // behind a small one whose edge is farther away.
            Hits.Add((Vector3.DistanceSquared(center, solid.Native.Position), solid.Id, solid.Collider));
        }

        // The sort is not stable, so the id settles equal distances and keeps the order
        // repeatable.
        Hits.Sort(static (a, b) => (a.Distance, a.Id).CompareTo((b.Distance, b.Id)));
        // Hits beyond the buffer are dropped, and slots past the count keep what they held.
        var count = Math.Min(Hits.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = Hits[i].Collider;
        Hits.Clear();
        return count;
    }
}
