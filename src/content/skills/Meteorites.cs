/*
 * Registers the flying rock as a template and its impact as a pooled effect. Rock starts from the
 * body that Bombs.Flying makes, then adds a tumbling clip, a glowing core and trailing particles.
 * The Meteorite component is given only the name of its impact, which ties the two registrations
 * together.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The burning rock, and the shower of embers and boulders in which it ends.</summary>
internal static class Meteorites
{
    /// <summary>
    /// Used for the pool's path and for the Meteorite's _fxName, so that both change together.
    /// </summary>
    private const string Impact = "Fx_MeteoriteHit";

    private static readonly Color Basalt = Color.Hex(0x58424a);

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.meteorite, Rock);
        BattleEffects.Pooled(FxPrefabPath.fx_path + Impact, () => Effect.Of(
            "Impact", null, 1.3f,
            ShockWave with { ColorOverLife = Fading(Palette.Orange) }, Dust, Fireball, Smoke, Flash,
            Debris with { Size = (0.6f, 1.1f), Tints = [Basalt, Basalt.Lighter(0.2f)] },
            Debris with { Burst = 14, Material = Material.Glowing, Tints = [Palette.Gold, Palette.Orange] }));
    }

    private static SceneObject Rock()
    {
        var root = Bombs.Flying("Meteorite", bite: 0, radius: 0.6f, mesh: MeshCache.Of("meteorite", mesh =>
        {
            mesh.Sphere(Basalt, default, 1.7f, sides: 6);
            for (var i = 0; i < 9; i++)
            {
                // Fixed multiples of i scatter the crags without a random source, so the rock has
                // the same shape each time. Turning a vector of length 1.1 keeps each crag's
                // centre 1.1 from the middle.
                var turn = V(i * 77, i * 137, i * 31);
                var crag = Quaternion.Euler(turn) * V(0, 0, 1.1f);
                mesh.Box(Basalt.Lighter(i % 3 * 0.09f), crag, new Vector3(1.25f), turn * 2);
            }
        }));
        // Whole turns about x and z end in the pose they began in, so the loop has no jump.
        var tumble = new Clip("tumble", 1.2f) { Loops = true }
            .Turn("Body", Ease.Linear, (0, default), (1.2f, V(360, 0, 360)));
        root.Owner.Add(new ClipPlayer { Clips = [tumble], Default = tumble.Name });
        // A six-sided ring of radius 1.7 has flats only about 1.47 from its centre, so lava of
        // radius 1.58 can glow through between the crags.
        var lava = MeshCache.Of("lava", mesh => mesh.Sphere(Palette.Orange, default, 1.58f, sides: 10));
        // As a child of Body, the lava tumbles with the rock.
        root.Find("Body")!.Joint("Lava").Showing(lava, Material.Glowing, castsShadow: false);

        var tail = Bombs.Contrail with
        {
            Rate = 120,
            Radius = 0.9f,
            Lifetime = (0.25f, 0.45f),
            Size = (2, 3.2f),
            SizeOverLife = Curve.Linear((0, 0.9f), (0.3f, 0.85f), (1, 0)),
            ColorOverLife = Fireball.ColorOverLife,
            Tints = Fireball.Tints,
        };
        var soot = Bombs.Contrail with
        {
            Rate = 22,
            Radius = 1,
            Lifetime = (0.6f, 0.8f),
            Size = (1.2f, 1.9f),
            SizeOverLife = Curve.Linear((0, 0), (0.5f, 1), (1, 0)),
            ColorOverLife = Basalt,
        };
        var heat = Flash with { Burst = 0, Rate = 8, Loops = true, Size = 6 };
        Effect.Of("Heat", root, 1, heat);
        var embers = Sparks with { Burst = 0, Rate = 40, Loops = true, Shape = EmitterShape.Sphere, Speed = (5, 12) };
        Effect.Of("Tail", root, 1, tail, soot, embers).Transform.LocalPosition = V(0, 0, -1.8f);
        return root.Owner.Add(new Meteorite { _fxName = Impact }).Owner;
    }
}
