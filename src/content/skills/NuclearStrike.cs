/*
 * Registers the falling bomb and its ground signal as templates, and the explosion as a pooled
 * effect. Bomb and Signal are modelled from cached meshes, while Mushroom is particles alone: a
 * blast that stays where it is set off, and a child effect, Cap, that a clip lifts above it. The
 * layers of the cloud are variations of one recipe, billow, so a change there reaches stem and cap
 * alike. Particles and clip both run on real time, which keeps them in step.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The nuclear bomb, the warning on the ground below it, and its flash and mushroom cloud.</summary>
internal static class NuclearStrike
{
    /// <summary>
    /// Sets both the longest life of a billow and the length of the cap's rise, so the cloud fades
    /// out as the climb ends.
    /// </summary>
    private const float CloudSeconds = 3;

    /// <summary>
    /// The stops carry no transparency: a billow disappears by shrinking to nothing in the last
    /// quarter of its life, not by fading.
    /// </summary>
    private static readonly Gradient Cooling = new(
        (0, Color.White), (0.15f, Color.Hex(0xffe860)), (0.4f, Color.Hex(0xff9a1e)), (0.65f, Color.Hex(0xe8502e)),
        (0.85f, Color.Hex(0x7a5058)), (1, Color.Hex(0x8a8494)));

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.nuclear, Bomb);
        Resources.RegisterTemplate(PrefabName.nuclearSignal, Signal);

        // It often wins the stage, and must then play out through the slow motion.
        BattleEffects.Pooled(FxPrefabPath.fx_nuclearExplosion, () => Mushroom().OnRealTime());
    }

    private static SceneObject Bomb()
    {
        var root = Bombs.Flying("Nuclear bomb", bite: 0, radius: 0.8f, mesh: MeshCache.Of("nuclear bomb", mesh => mesh
            .Sphere(Palette.Gold, V(0, 0, -0.4f), 1.9f, V(1, 1, 1.4f), 12)
            .Cylinder(Palette.Ink, V(0, 0, -0.4f), 1.96f, 0.7f, Bombs.AlongZ, sides: 12)
            .Sphere(Palette.Red, V(0, 0, 1.8f), 0.8f)
            .Cylinder(Palette.Steel, V(0, 0, -3.4f), 1.1f, 2, -Bombs.AlongZ, taper: 0.5f)
            .Fins(Palette.Steel, -4, 4, 1.7f)));
        // Sits behind the fins, which are at -4 on the same axis.
        Effect.Of("Smoke", root, 1.7f, Bombs.Contrail with { Rate = 30 }).Transform.LocalPosition = V(0, 0, -5);
        return root.Owner.Add<Nuclear>().Owner;
    }

    /// <summary>The radiation trefoil in a dashed ring. It floats a little, clear of roads and paving.</summary>
    private static SceneObject Signal()
    {
        var sign = MeshCache.Of("radiation sign", mesh =>
        {
            mesh.Disc(Palette.Gold, default, 7, 30).Disc(Palette.Ink, V(0, 0.05f, 0), 1.1f);
            // Walks the circle in 24 steps of 15 degrees, the same 15 that Arc spans. The first
            // test holds for 0 to 45, 120 to 165 and 240 to 285, four steps each, which gives
            // three blades 60 degrees wide. The inner rim alternates red and paper; the outer ring
            // is drawn at every second step, which leaves the gaps between its 12 dashes.
            for (var angle = 0; angle < 360; angle += 15)
            {
                if (angle % 120 < 60) Arc(mesh, Palette.Ink, angle, 1.7f, 6.2f);
                Arc(mesh, angle % 30 == 0 ? Palette.Red : Palette.Paper, angle, 7, 7.7f);
                if (angle % 30 == 0) Arc(mesh, Palette.Red, angle, 13.4f, 14.2f);
            }
        });
        var root = new SceneObject("Nuclear signal");
        root.Transform.Joint("Sign", V(0, 0.25f, 0)).Showing(sign, Material.Glowing, castsShadow: false);
        // A round starts every 0.4 seconds but a ring lives for 0.7, so each new ring sets out
        // before the last has gone.
        var ripple = ShockWave with
        {
            Loops = true,
            Duration = 0.4f,
            Lifetime = 0.7f,
            Size = 32,
            ColorOverLife = Fading(Palette.Red),
        };
        Effect.Of("Ripple", root.Transform, 1, ripple);
        // The clip finds its target by name, so "Sign" must match the joint above. The sign pops
        // up in 0.3 seconds and turns at 60 degrees a second.
        var clip = new Clip("warn", 6).Scale("Sign", Ease.OutBack, (0, 0.1f), (0.3f, 1))
            .Turn("Sign", Ease.Linear, (0, default), (6, V(0, 360, 0)));
        return root.Add(new ClipPlayer { Clips = [clip], Default = clip.Name }).Owner;

        static void Arc(MeshBuilder mesh, Color color, float from, float inner, float outer)
        {
            // The two directions bound the slice, and scaling them by inner and outer gives a flat
            // four-cornered piece with straight edges. It lies 0.05 above the gold disc so that
            // the two surfaces do not coincide.
            var a = Quaternion.Euler(0, from, 0) * Vector3.Forward;
            var b = Quaternion.Euler(0, from + 15, 0) * Vector3.Forward;
            mesh.At(V(0, 0.05f, 0), arc => arc.Face(color, Vector3.Down, a * inner, a * outer, b * outer, b * inner));
        }
    }

    private static ParticleSystem Mushroom()
    {
        var billow = Fireball with
        {
            Shape = EmitterShape.Ring,
            Gravity = 0,
            Drag = 2,
            Lifetime = (CloudSeconds - 0.5f, CloudSeconds),
            Spin = (-40, 40),
            SizeOverLife = Curve.Linear((0, 0.3f), (0.2f, 0.9f), (0.75f, 1), (1, 0)),
            ColorOverLife = Cooling,
            Tints = [Color.White, Color.Hex(0xffe0b0), Color.Hex(0xf0b890), Color.Hex(0xd8a088)],
        };

        // A picture is drawn half its size nearer the lens: this one covers the view from any zoom.
        var whiteOut = Flash with
        {
            Picture = ParticlePictures.Dot,
            Material = Material.Transparent,
            Lifetime = 0.7f,
            Size = 96,
            SizeOverLife = Curve.Constant(1),
            ColorOverLife = new Gradient(
                (0.2f, Color.White), (0.5f, Color.Hex(0xffe9a0, 0.6f)), (1, Color.Hex(0xff9a2e, 0))),
        };
        // Emits for 1.6 seconds, and a particle lives at most 1.4, so the last is gone at 3
        // seconds, together with the cloud. About 54 come from the rate and 4 from the burst.
        var stem = billow with
        {
            Shape = EmitterShape.Cone,
            Angle = 2,
            Radius = 1.2f,
            Burst = 4,
            Rate = 34,
            Duration = 1.6f,
            Speed = (20, 27),
            Drag = 1,
            Lifetime = (1.1f, 1.4f),
            Size = (3, 4.4f),
        };
        var blast = Effect.Of(
            "Nuclear blast", null, 1,
            ShockWave with { Size = 64, Lifetime = 1.1f },
            Dust with { Burst = 44, Speed = (38, 44), Drag = 2.2f, Lifetime = (1.2f, 1.7f), Size = (2.4f, 4) },
            billow with { Burst = 20, Speed = (4, 11), Size = (3, 4.6f) },
            stem,
            Sparks with { Burst = 50, Speed = (40, 80), Lifetime = (0.7f, 1.3f), Size = (0.4f, 0.7f) },
            whiteOut);

        // The cap's particles have to travel with their rising emitter; otherwise they would be
        // left strung out along its path.
        var cap = billow with { Follows = true };
        Effect.Of(
            "Cap", blast.Transform, 1,
            cap with { Burst = 30, Speed = (12, 14), Size = (4.2f, 5.6f) },
            cap with { Burst = 16, Shape = EmitterShape.Cone, Angle = 70, Speed = (6, 9), Size = (5, 6.6f) },
            ShockWave with { Follows = true, Delay = 0.5f, Speed = 0, Size = 32, Lifetime = 1.6f });
        // Moves the child effect by its name, "Cap". The easing makes it shoot up first and then
        // slow: halfway through the time it is already at about 19.5 of 22.
        var rise = new Clip("rise", CloudSeconds)
            .Move("Cap", Ease.OutCubic, (0, V(0, 2, 0)), (CloudSeconds, V(0, 22, 0)));
        return blast.With(new ClipPlayer { Clips = [rise], Default = rise.Name, IsOnRealTime = true });
    }
}
