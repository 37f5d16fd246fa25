/*
 * Builds the lightning template: one wide, faint ribbon as axis, a ForkedBolt with matched lists
 * of edge and core ribbons, and a looping burst of light at the foot. The ForkedBolt and the
 * Lightning component hold the same axis Line, so a change that either makes to it reaches both.
 * Register has to run before the template is asked for.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>A bolt of the lightning storm, and the sparks at its foot.</summary>
internal static class LightningBolts
{
    private const int Forks = 4;

    private static readonly Color Halo = Color.Hex(0x5a6cff);

    public static void Register() => Resources.RegisterTemplate(PrefabName.lightning, Bolt);

    private static SceneObject Bolt()
    {
        var root = new SceneObject("Lightning").Transform;
        var axis = Ribbon(root, ParticlePictures.Glow, 8, Halo.WithAlpha(0.45f));
        var bolt = root.Owner.Add(new ForkedBolt { _axis = axis });
        // Runs to Forks inclusive: pair 0 is the full-width trunk and pairs 1 to 4 are the thinner
        // forks, so each list holds five ribbons.
        for (var i = 0; i <= Forks; i++)
        {
            var width = i == 0 ? 1 : 0.6f;
            bolt._edges.Add(Ribbon(root, ParticlePictures.Dot, 1.35f * width, Halo));
            bolt._cores.Add(Ribbon(root, ParticlePictures.Dot, 0.65f * width, Color.White));
            // Both ribbons of pair i were added just above, so the index is valid in both lists.
            if (i > 0) bolt._edges[i].WidthAlong = bolt._cores[i].WidthAlong = Curve.Linear((0, 1), (1, 0.15f));
        }

        var charge = new Gradient((0, Color.White), (0.5f, Palette.Sky), (1, Halo.WithAlpha(0)));
        var foot = Effect.Of(
            "Foot", root, 1,
            Flash with { Loops = true, Duration = 0.12f, Size = 11, ColorOverLife = charge },
            ShockWave with { Loops = true, Duration = 0.2f, Lifetime = 0.3f, Size = 9, ColorOverLife = charge },
            Sparks with { Burst = 8, Rate = 60, Loops = true, Lifetime = (0.15f, 0.3f), ColorOverLife = charge });
        return root.Owner.Add(new Lightning { _hitAudio = "lightningHit", _line = axis, _hitParticle = foot }).Owner;
    }

    private static Line Ribbon(Transform parent, Texture picture, float width, Color color) =>
        parent.Joint("Ribbon").Owner.Add(new Line { Picture = picture, Width = width, ColorAlong = color });
}
