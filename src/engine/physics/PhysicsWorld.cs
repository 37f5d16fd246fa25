/*
 * Owns the native world of a run and passes poses between it and the scene. Scene changes wait in
 * Moved until TakeMoves applies them, which happens before a step, before poses are shown and
 * before the queries in Physics. Step advances the bodies by a fixed time and then raises
 * triggers; ShowPoses blends the dynamic solids for display.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quellmarch.Engine;

/// <summary>The run's simulation: keeps it in step with the scene, and steps it.</summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter
{
    private const float Gravity = 9.81f;

    private static readonly PerRun<PhysicsWorld> State = new(() => new PhysicsWorld());

    private readonly List<IDynamicTreeProxy> _proxies = [];
    private readonly List<Solid> _found = [];
    /// <summary>
    /// One bit mask per layer, in which bit n set means that layer n is ignored.
    /// </summary>
    private readonly int[] _ignoredLayers = new int[LayerNames.Capacity];

    private PhysicsWorld()
    {
        Native = new Jitter2.World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new JVector(0, -Gravity, 0),
            SolverIterations = (4, 1),
            BroadPhaseFilter = this,
        };
        Run.Current.Ended += Native.Dispose;
    }

    public static PhysicsWorld Current => State.Value;

    public Jitter2.World Native { get; }

    public List<Solid> Moved { get; } = [];

    public List<Solid> Dynamics { get; } = [];

    public TriggerWatch Triggers { get; } = new();

    public int NextId { get; set; }

    /// <summary>
    /// Relies on each shape in the tree belonging to a body whose tag is its Solid.
    /// </summary>
    public static Solid SolidOf(IDynamicTreeProxy proxy) => (Solid)((RigidBodyShape)proxy).RigidBody.Tag!;

    public void IgnoreContacts(int layer, int other)
    {
        // Written both ways so that MayTouch needs one lookup. For layers 3 and 5, entry 3 gains
        // 32 and entry 5 gains 8.
        _ignoredLayers[layer] |= 1 << other;
        _ignoredLayers[other] |= 1 << layer;
    }

    public bool MayTouch(Solid a, Solid b) =>
        (_ignoredLayers[a.Layer] & (1 << b.Layer)) == 0 && a.Collider.Owner != b.Collider.Owner;

    public void TakeMoves()
    {
        // The count is read anew each time, so a solid that joins during the loop is still taken
        // before the list is cleared.
        for (var i = 0; i < Moved.Count; i++) Moved[i].TakeMove();
        Moved.Clear();
    }

    public void Step()
    {
        TakeMoves();
        // Solids that have left stay listed until the next step, so other readers of Dynamics must
        // check HasLeft.
        Dynamics.RemoveAll(static solid => solid.HasLeft);
        foreach (var solid in Dynamics)
        {
            // Must come before the native step, which overwrites the pose.
            solid.RememberPose();
            if (solid.IsInAbyss) solid.MarkMoved();
        }

        Native.Step(Time.PhysicsDelta, multiThread: false);
        Triggers.Raise(this);
    }

    public void ShowPoses()
    {
        TakeMoves();
        var blend = Time.PhysicsBlend;
        foreach (var solid in Dynamics)
        {
            if (!solid.HasLeft) solid.ShowPose(blend);
        }
    }

    /// <summary>The solids whose bounds meet a box. The list is valid until the next call.</summary>
    public List<Solid> Near(Vector3 min, Vector3 max)
    {
        // Both buffers are shared, so a caller must not call Near again, even through WakeAround,
        // while it walks the result.
        _proxies.Clear();
        _found.Clear();
        Native.DynamicTree.Query(_proxies, new JBoundingBox(min, max));
        foreach (var proxy in _proxies) _found.Add(SolidOf(proxy));
        return _found;
    }

    /// <summary>Sleepers would not notice by themselves that their support has gone or that they are shoved.</summary>
    public void WakeAround(Solid solid)
    {
        if (solid.Collider.IsTrigger || Dynamics.Count == 0) return;
        // The margin also catches neighbours that merely rest against the solid.
        var (box, margin) = (solid.Shape.WorldBoundingBox, new Vector3(0.1f));
        foreach (var other in Near((Vector3)box.Min - margin, (Vector3)box.Max + margin))
        {
            if (other is { IsDynamic: true, HasLeft: false }) other.Native.SetActivationState(true);
        }
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (SolidOf(proxyA), SolidOf(proxyB));
        // Pairs with a trigger are refused so that they never push each other; Step raises
        // triggers separately.
        return !a.Collider.IsTrigger && !b.Collider.IsTrigger && MayTouch(a, b);
    }
}
