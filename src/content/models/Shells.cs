/*
 * Registers a template for each shot of the player and the enemies. Shell makes the common body,
 * with its trigger, casing and trail, and each factory adds the component that drives it and names
 * its effects; Drones uses the same method. The layer passed in matters, because BattleSetup names
 * the layers whose contacts are ignored.
 */
namespace Quellmarch.Content;

/// <summary>What the player's guns and the enemies fire.</summary>
internal static class Shells
{
    private static readonly Vector3 AlongZ = V(90, 0, 0);

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.bullet, () =>
            Shell("Shell", Layers.Bullet, 0.75f, Palette.Gold, bite: 1.9f)
                .Add(new Bullet
                {
                    _hitFxName = BattleEffects.ShellHit,
                    _shootAudio = "shellShoot",
                    _hitAudio = "shellHit",
                    _applyImpulse = true,
                    _isManualBullet = true,
                }).Owner);

        // The curve is 0 at both ends and 0.3 halfway, so the bend it describes is gone at the
        // start and at the finish.
        Resources.RegisterTemplate(PrefabName.curveBullet, () =>
            Shell("Arcing shell", Layers.Bullet, 0.4f, Palette.Sky, bite: 1.5f)
                .Add(new CurveBullet
                {
                    _hitFxName = BattleEffects.AutoShellHit,
                    _shootAudio = "rocketShoot",
                    _curve = Curve.Smooth((0, 0), (0.5f, 0.3f), (1, 0)),
                }).Owner);

        Resources.RegisterTemplate(PrefabName.roleDefenseBullet, () =>
            Shell("Bullet", Layers.EnemyBullet, 0.28f, Palette.Red)
                .Add(new EnemyBullet { _moveSpeed = 42, _hitFx = BattleEffects.RifleHit }).Owner);

        Resources.RegisterTemplate(PrefabName.trafficDefenseBullet, () =>
            Shell("Enemy shell", Layers.EnemyBullet, 0.48f, Palette.Red)
                .Add(new EnemyBullet { _isTraffic = true, _moveSpeed = 34, _hitFx = BattleEffects.CannonHit }).Owner);
    }

    /// <summary>A glowing shot with a tail, which flies along +z as a trigger.</summary>
    /// <param name="calibre">Its width.</param>
    /// <param name="bite">How deep it sinks in before it bursts. From within, a blast throws a house outwards.</param>
    public static SceneObject Shell(string name, string layer, float calibre, Color color, float bite = 0)
    {
        // The key holds the colour but not the calibre, because the mesh is one unit wide and
        // scaled later. The two red enemy shots therefore share a mesh. Anything else that alters
        // the shape would have to join the key.
        var mesh = MeshCache.Of(("shell", color), shell => shell
            .Cylinder(color, default, 0.5f, 1.2f, AlongZ)
            .Cone(color.Lighter(0.5f), V(0, 0, 1), 0.5f, 0.8f, AlongZ)
            .Sphere(color.Lighter(0.75f), V(0, 0, -0.6f), 0.36f, sides: 6));
        var root = new SceneObject(name).Transform.OnLayer(layer).Kinematic();
        // The trigger trails the root by the bite. At 1.9 its front is 1.7 behind, so the shell's
        // centre is that deep in a wall when the two touch.
        root.Owner.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true, Center = V(0, 0, -bite) });
        // Only the casing is scaled, which keeps the trigger's radius at 0.2 for every calibre.
        root.Joint("Casing").Showing(mesh, Material.Glowing).LocalScale = new Vector3(calibre);
        // The tail is as wide as the casing where it begins. At 42 units a second, 0.14 seconds
        // make it about 5.9 units long.
        root.Owner.Add(new Trail
        {
            Picture = ParticlePictures.Dot,
            Seconds = 0.14f,
            Width = calibre,
            WidthAlong = Curve.Linear((0, 1), (1, 0.1f)),
            ColorAlong = new Gradient((0, color.Lighter(0.6f).WithAlpha(0.85f)), (1, color.WithAlpha(0))),
        });
        return root.Owner;
    }
}
