/*
 * Builds the tornado template from a stack of separately turning tiers under one Funnel joint,
 * with dust and wreckage whirling at its base. Each tier has two nested spins: a Sway joint
 * carries it round the axis, and the tier turns about itself. Funnel grows in as a whole, whereas
 * the Wake effect hangs on the root, outside that growth and spin.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The tornado: a swaying funnel of cloud in a whirl of dust, leaves and planks.</summary>
internal static class Tornadoes
{
    private const int Tiers = 12;
    private const float TierHeight = 1.7f;

    private static readonly Color Cloud = Color.Hex(0xe9eef8);
    private static readonly Color Storm = Color.Hex(0x8493b8);
    private static readonly Color Soil = Color.Hex(0xd9b77c);

    private static readonly ParticleRecipe Skirt = Dust with
    {
        Burst = 0,
        Rate = 70,
        Loops = true,
        Follows = true,
        Radius = 1.4f,
        Speed = (7, 14),
        Drag = 2.4f,
        Gravity = -7,
        Lifetime = (0.6f, 1),
        Size = (1.3f, 2.6f),
        ColorOverLife = new Gradient((0, Palette.Wood), (0.5f, Soil), (1, Palette.Sand)),
    };

    private static readonly ParticleRecipe Wreckage = Debris with
    {
        Burst = 0,
        Rate = 26,
        Loops = true,
        Follows = true,
        Shape = EmitterShape.Ring,
        Radius = 3,
        Speed = (1.5f, 3.2f),
        Gravity = -15,
        Lifetime = (1.1f, 1.6f),
        Size = (0.5f, 1),
        Tints = [Palette.Wood, Palette.Green, Palette.Steel],
    };

    /// <summary>
    /// Not following the emitter leaves this dust lying behind as the tornado moves on.
    /// </summary>
    private static readonly ParticleRecipe Wake =
        Skirt with { Rate = 12, Follows = false, Speed = (1, 3), Gravity = -1 };

    public static void Register() => Resources.RegisterTemplate(PrefabName.tornado, () =>
    {
        var root = new SceneObject("Tornado");
        var funnel = root.Transform.Joint("Funnel").GrowingIn(0.5f);
        for (var i = 0; i < Tiers; i++) AddTier(funnel, i);
        Effect.Of("Whirl", funnel.Joint("Whirl", V(0, 0.4f, 0)).Spun(-1.1f), 1, Skirt, Wreckage);
        Effect.Of("Wake", root.Transform, 1, Wake);
        return root.Add<Tornado>().Owner;
    });

    // Each tier circles the axis a little behind the one below, which makes the funnel snake.
    private static void AddTier(Transform funnel, int index)
    {
        // Runs from 0 at the bottom tier to 1 at the top, so the radius goes from 0.9 to 5.3. The
        // power keeps the lower part slim: tier 5 has about 2.1, where a straight cone would have
        // 2.9.
        var share = index / (Tiers - 1f);
        var radius = 0.9f + 4.4f * MathF.Pow(share, 1.6f);
        // The speed must be equal for all tiers, or their 38-degree steps would drift apart and
        // the funnel lose its shape.
        var tier = funnel.Joint("Sway", V(0, (index + 0.5f) * TierHeight, 0)).Spun(-0.7f, phase: index * 38)
            .Part("Tier", TierMesh(index, radius), V(0.3f + 1.2f * share, 0, 0));
        // Goes from -2.2 turns a second at the bottom to -1.2 at the wide top. It must not reach
        // zero, because Spun divides by the speed.
        tier.Spun(share - 2.2f, phase: index * 77);
    }

    /// <summary>
    /// The cache key holds only the index, so radius must depend on nothing else.
    /// </summary>
    private static Mesh TierMesh(int index, float radius) => MeshCache.Of(("tornado tier", index), mesh =>
    {
        // The soil colour fades upwards: the blend is 0.2, 0.45, 0.7 and 0.95 for the first four
        // tiers, then stays at 1.
        var color = Color.Lerp(Soil, index % 2 == 0 ? Cloud : Storm, MathX.Clamp01(0.2f + index / 4f));
        mesh.Cylinder(color, default, radius * 0.82f, TierHeight * 1.1f, taper: 1.22f, sides: 12);
        mesh.Around(2, side => AddGust(side, Color.White, radius * 1.12f + 0.3f, 0.26f + radius * 0.05f));
        if (index < Tiers - 1) return;

        // Only the top tier gets a lid, just above the end of its cylinder.
        mesh.At(V(0, TierHeight * 0.56f, 0), top => top
            .Disc(Storm.Shade(0.3f), default, radius * 0.75f)
            .Disc(Storm.Shade(0.65f), V(0, 0.05f, 0), radius * 0.4f)
            .Around(3, arm => AddGust(arm, Cloud, radius * 0.58f, 0.45f))
            .Around(11, rim => rim.Sphere(Cloud, V(radius * 0.92f, 0, 0), 1.15f, V(1, 0.75f, 1.5f), sides: 6)));
    });

    /// <summary>A streak of wind that curves round the axis and thins out towards its tail.</summary>
    private static void AddGust(MeshBuilder mesh, Color color, float radius, float thickness)
    {
        const int Segments = 6;
        const float Step = 17;

        for (var i = 0; i < Segments; i++)
        {
            // Without the cast, the integer division would give 0 and the streak would not thin
            // out.
            var width = thickness * (1 - (float)i / Segments) * 1.4f;
            // The length is the arc of one step at this radius, plus a tenth so that neighbouring
            // boxes overlap.
            var (at, size) = (V(radius, 0.4f - i * 0.12f, 0), V(width, width, radius * Step * MathX.DegToRad * 1.1f));
            mesh.At(default, segment => segment.Box(color, at, size), V(0, i * Step, 0));
        }
    }
}
