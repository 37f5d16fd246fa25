/*
 * Builds the templates of four turret projectiles. Register hands Resources the builder methods
 * themselves, each under its prefab name. Missile and Orb start from Trigger, which makes the
 * kinematic trigger body; Piercer adapts a shell from Shells, and Flame has no collider here but
 * strings effects along a jet. Every builder ends by adding the component that drives the
 * projectile, and returns the root object.
 */
namespace Quellmarch.Content;

/// <summary>What the four turrets fire.</summary>
internal static class TurretShells
{
    private const int FlameSections = 7;

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.Meteorite_Deck, Missile);
        Resources.RegisterTemplate(PrefabName.TankBullet, Piercer);
        Resources.RegisterTemplate(PrefabName.Laser_Deck, Flame);
        Resources.RegisterTemplate(PrefabName.ParticalBullet, Orb);
    }

    /// <summary>
    /// Returns the Transform and not the object, so that callers can hang parts on it; they go back
    /// to the object through Owner.
    /// </summary>
    private static Transform Trigger(string name, Collider collider)
    {
        collider.IsTrigger = true;
        return new SceneObject(name).Transform.OnLayer(Layers.Bullet).Kinematic().With(collider);
    }

    private static SceneObject Missile()
    {
        var root = Trigger("Missile", new SphereCollider { Radius = 0.4f });
        root.Part("Body", TurretMeshes.Missile).LocalScale = new Vector3(2);
        // A child of the root and not of the doubled body, so its 1.2 behind the centre is not
        // doubled.
        var exhaust = root.Joint("Exhaust", V(0, 0, -1.2f), -TurretMeshes.AlongZ);
        return root.Owner.Add(new Meteorite_Deck
        {
            _fxName = TurretEffects.RocketHit,
            _hitAudio = "rocketHit",
            _trailFx = Effect.Of("Trail", exhaust, 1, TurretEffects.Exhaust).Waiting(),
        }).Owner;
    }

    private static SceneObject Piercer()
    {
        var shell = Shells.Shell("Cannon shell", Layers.Bullet, 0.55f, Palette.Gold);
        // The shell must already carry a Trail; only its length and width change here.
        var trail = shell.Require<Trail>();
        (trail.Seconds, trail.Width) = (0.3f, 1.1f);
        Effect.Of("Wake", shell.Transform, 0.5f, TurretEffects.Wake, TurretEffects.Contrail);
        return shell.Add(new TankBullet { _shootAudio = "tankShoot" }).Owner;
    }

    private static SceneObject Flame()
    {
        var root = new SceneObject("Flame");
        var jet = root.Transform.Joint("Jet").With(new FlameJet { _reach = 34 });
        for (var i = 0; i < FlameSections; i++)
        {
            var section = jet.Joint("Section", turn: TurretMeshes.AlongZ);
            // The cast keeps the division from being a whole-number one, which would give 0 for
            // each section. The shares run 0, 1/7, up to 6/7, and the far end is left to the
            // Blaze.
            Effect.Of("Tongues", section, 1, TurretEffects.Tongues(along: (float)i / FlameSections));
        }

        Effect.Of("Blaze", jet.Joint("End"), 1, TurretEffects.Blaze);
        var all = jet.Owner.Add(new ParticleSystem { Recipe = new ParticleRecipe { Lifetime = 0 } }).Waiting();
        return root.Add(new Laser_Deck { _particle = all }).Owner;
    }

    private static SceneObject Orb()
    {
        var root = Trigger("Orb", new BoxCollider { Size = V(1.8f, 1.2f, 1.4f) });
        var orb = root.Owner.Add(new ParticalBullet { _hitFxName = TurretEffects.OrbHit });

        // Next must equal the name of the clip below. The launch signal falls on the last moment
        // of the growth.
        var charge = new Clip("charge", 0.45f) { Next = "spin" }
            .Scale("", Ease.OutBack, (0, 0.1f), (0.45f, 1))
            .Signal(0.45f, "launch");
        // A full turn ends in the pose it began with, so the loop shows no jump.
        var spin = new Clip("spin", 0.6f) { Loops = true }.Turn("", Ease.Linear, (0, default), (0.6f, V(0, 360, 360)));
        var mesh = MeshCache.Of("particle orb", parts => parts
            .Sphere(Palette.Sky.Lighter(0.3f), default, 1.1f, sides: 10)
            .BothSides(side => side.Sphere(Palette.Violet.Lighter(0.2f), V(1.6f, 0, 0), 0.4f, sides: 6)));
        // The player sits on Core, so the clips move the mesh while the root's collider keeps its
        // size.
        root.Joint("Core").Showing(mesh, Material.Glowing)
            .With(new ClipPlayer { Clips = [charge, spin], Default = charge.Name })
            .With(new ParticalBulletAnim { _bullet = orb });
        Effect.Of("Aura", root, 1, TurretEffects.Aura);
        return root.Owner;
    }
}
