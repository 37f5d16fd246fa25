/*
 * Keeps a list of particles that OnAfterFrame adds to, moves, ages and clears of the dead. Restart
 * puts the clock, the burst and the list back to the start, and runs on enabling, disabling and
 * Play. Emit decides how many are born and where, and Spawn draws their properties from the
 * recipe. Positions and velocities are in the emitter's space if the recipe follows, otherwise in
 * world space, so changing Follows while particles live would misplace them.
 */
using System.Runtime.InteropServices;

namespace Quellmarch.Engine;

/// <summary>Emits and moves the particles of one recipe, in the world or, under a canvas, within the UI.</summary>
public sealed partial class ParticleSystem : Drawable
{
    // Not the game's generator: a change of looks must not change a playthrough.
    private static readonly PerRun<Random> Looks = new(() => new Random(Run.Current.Host.Seed));

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Seconds into the current round; negative while the delay runs.
    /// </summary>
    private float _time;
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet spawned.
    /// </summary>
    private float _owed;
    private bool _hasBurst;
    /// <summary>
    /// Null until the first Emit after a restart, so that nothing is strewn from where the emitter
    /// stood before.
    /// </summary>
    private Vector3? _lastPosition;

    public ParticleRecipe Recipe { get; set; } = new();

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool IsOnRealTime { get; set; }

    /// <summary>Under a canvas: its own place among the canvases. Null draws it in hierarchy order.</summary>
    public int? SortingOrder { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    /// <summary>Whether this system or one below it still emits or has particles.</summary>
    public bool IsAlive => IsEmitting || Count > 0 || AnyBelow(Transform, static system => system.IsAlive);

    /// <summary>Starts this system and those below it from the beginning.</summary>
    public void Play()
    {
        Restart(emit: true);
        // Answering false keeps the search going through the siblings. AnyBelow does not look
        // beneath a system that it finds, so the nested Play carries on from there and nothing is
        // started twice.
        AnyBelow(Transform, static system =>
        {
            system.Play();
            return false;
        });
    }

    /// <summary>Ends the emission here and below; the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (var system in GetAllInChildren<ParticleSystem>()) system.IsEmitting = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Restart(PlaysWhenEnabled);
    }

    protected override void OnDisabled() => Restart(emit: false);

    protected override void OnAfterFrame()
    {
        var delta = IsOnRealTime ? Time.RealDelta : Time.Delta;
        // Emission comes first, so newborn particles already move and age in this frame.
        if (IsEmitting) Emit(delta);

        // An exponential gives the same slowing at any frame rate: a drag of 1 leaves about 37% of
        // the speed after a second, in however many steps.
        var slowing = MathF.Exp(-Recipe.Drag * delta);
        // Particle is a struct, so the loop changes it in place by reference. The list must not
        // grow or shrink meanwhile, which is why the dead are removed afterwards.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Life += delta / particle.Lifetime;
            // Gravity is scaled as the birth speed was, so a larger emitter keeps the same arc,
            // only bigger.
            particle.Velocity = particle.Velocity * slowing + Vector3.Down * Recipe.Gravity * particle.Scale * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        _particles.RemoveAll(static particle => particle.Life >= 1);
    }

    /// <summary>
    /// Depth first, looking through children without a system. Where a child has one, the test must
    /// deal with anything deeper.
    /// </summary>
    private static bool AnyBelow(Transform parent, Func<ParticleSystem, bool> test)
    {
        foreach (var child in parent.ChildList)
        {
            if (child.Get<ParticleSystem>() is { } system ? test(system) : AnyBelow(child, test)) return true;
        }

        return false;
    }

    private void Restart(bool emit)
    {
        _particles.Clear();
        (IsEmitting, _time, _owed, _hasBurst, _lastPosition) = (emit, -Recipe.Delay, 0, false, null);
    }

    private void Emit(float delta)
    {
        var (from, to) = (_lastPosition ?? Transform.Position, Transform.Position);
        // Recorded even during the delay, or the first particles would be strewn over the whole
        // way travelled while waiting.
        _lastPosition = to;
        _time += delta;
        if (_time < 0) return;

        for (var i = 0; i < Recipe.Burst && !_hasBurst; i++) Spawn(to);
        _hasBurst = true;

        // Strewn along the way that the emitter came, or a fast shell would leave its smoke in clumps.
        _owed += Recipe.Rate * delta;
        // At a rate of 50 and a delta of 0.03, 1.5 are owed: one is born and 0.5 waits for the
        // next frame.
        var count = (int)_owed;
        _owed -= count;
        // Starts at 1 because the last frame's strewing already ended at the old position; the
        // last particle lands on the new one.
        for (var i = 1; i <= count; i++) Spawn(Vector3.Lerp(from, to, (float)i / count));

        // The overshoot is kept so that loops do not drift: with a duration of 1, a time of 1.02
        // starts the next round at 0.02.
        if (_time < Recipe.Duration) return;
        (IsEmitting, _time, _hasBurst) = (Recipe.Loops, _time - Recipe.Duration, false);
    }

    private void Spawn(Vector3 origin)
    {
        var random = Looks.Value;
        var direction = DrawDirection(random);
        // The radius multiplies the whole switch. A ring starts on its edge, a cone within a flat
        // circle, and the rest between the centre and the radius.
        var offset = Recipe.Radius * Recipe.Shape switch
        {
            EmitterShape.Ring => direction,
            EmitterShape.Cone => (direction with { Y = 0 }).Normalized * random.NextSingle(),
            _ => direction * random.NextSingle(),
        };
        var (scale, turn) = Recipe.Follows ? (1, Quaternion.Identity) : (Transform.WorldScale.X, Transform.Rotation);
        // Life starts at 0 by default. Tints needs at least one entry, or the index throws.
        _particles.Add(new Particle
        {
            Position = (Recipe.Follows ? Vector3.Zero : origin) + turn * offset * scale,
            Velocity = turn * direction * Recipe.Speed.Draw(random) * scale,
            Scale = scale,
            Size = Recipe.Size.Draw(random) * scale,
            Lifetime = Recipe.Lifetime.Draw(random),
            Angle = random.NextSingle() * MathF.Tau,
            Spin = Recipe.Spin.Draw(random) * MathX.DegToRad,
            Axis = new Vector3(direction.Z + 0.3f, direction.X, direction.Y).Normalized,
            Tint = Recipe.Tints[random.Next(Recipe.Tints.Length)],
        });
    }

    private Vector3 DrawDirection(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        if (Recipe.Shape == EmitterShape.Disc) return new Vector3(cos, sin, 0);
        if (Recipe.Shape == EmitterShape.Ring) return new Vector3(cos, 0, sin);

        var lowest = Recipe.Shape == EmitterShape.Cone ? MathF.Cos(Recipe.Angle * MathX.DegToRad) : -1;
        // Equal steps in height cover equal areas of a sphere, so an even draw of y spreads
        // directions evenly. A cone of 60 degrees draws y from 0.5 to 1.
        var y = float.Lerp(lowest, 1, random.NextSingle());
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Tint;
        public float Scale;
        public float Size;
        public float Angle;
        public float Spin;
        public float Lifetime;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Life;
    }
}
