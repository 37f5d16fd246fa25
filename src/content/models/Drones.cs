/*
 * Registers the templates of the drone and its shell. Build hangs the rotors on an airframe and
 * the guns on the root, then hands the UAVModel its muzzles and the names of its recoil clips.
 * Both lists are filled by the same loop, left before right, so equal indices belong to the same
 * gun.
 */
namespace Quellmarch.Content;

/// <summary>The escort drone of endless play, and its shell.</summary>
internal static class Drones
{
    /// <summary>A drone looks down at the town by about this many degrees; its airframe stays level.</summary>
    private const float Pitch = 45;

    /// <summary>
    /// The empty path turns the rotor itself. A whole turn at a linear pace ends where it began, so
    /// the loop shows no jump.
    /// </summary>
    private static readonly Clip Spin = new Clip("spin", 0.22f) { Loops = true }
        .Turn("", Ease.Linear, (0, default), (0.22f, V(0, 360, 0)));

    private static Mesh Airframe => MeshCache.Of("drone airframe", mesh => mesh
        .Sphere(Palette.Blue, default, 1, V(1, 0.6f, 1.3f), sides: 10)
        .Sphere(Palette.Sky, V(0, 0.3f, 0.55f), 0.5f, V(1, 0.7f, 1.1f))
        .Wedge(Palette.Gold, V(0, 0.75f, -0.7f), V(0.14f, 0.6f, 0.8f))
        .BothSides(side => side
            .Box(TurretMeshes.Silver, default, V(0.34f, 0.2f, 4.2f), V(0, 45, 0))
            .Cylinder(Palette.Blue, V(1.5f, 0.05f, 1.5f), 0.36f, 0.55f)
            .Cylinder(Palette.Blue, V(1.5f, 0.05f, -1.5f), 0.36f, 0.55f)));

    private static Mesh Rotor => MeshCache.Of("drone rotor", mesh => mesh
        .Box(Color.White, default, V(1.9f, 0.06f, 0.3f))
        .Box(Color.White, default, V(0.3f, 0.06f, 1.9f))
        .Cylinder(Palette.Gold, default, 0.2f, 0.2f, sides: 6));

    private static Mesh Gun => MeshCache.Of("drone gun", mesh => mesh
        .Block(TurretMeshes.Iron, default, V(0.5f, 0.5f, 0.9f))
        .Cylinder(TurretMeshes.Silver, V(0, 0, 0.9f), 0.16f, 1.1f, TurretMeshes.AlongZ));

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.uav, Build);
        Resources.RegisterTemplate(PrefabName.uavBullet, () =>
            Shells.Shell("Drone shell", Layers.Bullet, 0.5f, Palette.Sky)
                .Add(new Bullet { _hitFxName = BattleEffects.AutoShellHit, _shootAudio = "uavShoot" }).Owner);
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("Drone");
        // This turn cancels the root's downward pitch. The guns hang on the root instead, and so
        // keep pointing where the drone looks.
        var airframe = root.Transform.Part("Airframe", Airframe, turn: V(-Pitch, 0, 0));
        var drone = new UAVModel { _attackId = TableIds.DroneAttack, _moveSpeed = 20 };
        drone._animator = root.Add<ClipPlayer>();
        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            foreach (var z in new[] { -1.5f, 1.5f })
            {
                airframe.Part("Rotor", Rotor, V(1.5f * side, 0.4f, z))
                    .With(new ClipPlayer { Clips = [Spin], Default = Spin.Name });
            }

            // The joint holds the offset and the gun rests at zero within it, because Move
            // overwrites the local position. A clip on the joint itself would pull the gun to the
            // middle of the drone.
            var gun = root.Transform.Joint(name, V(0.6f * side, -0.3f, 0.7f)).Part("Gun", Gun);
            drone._bulletPosList.Add(gun.Joint("Muzzle", V(0, 0, 1.5f)));
            // The path must match the names given above, as in "Left/Gun". The gun starts half a
            // unit back and slides to rest in 0.3 seconds.
            drone._animator.Clips.Add(
                new Clip(name, 0.3f).Move($"{name}/Gun", Ease.OutQuad, (0, V(0, 0, -0.5f)), (0.3f, default)));
        }

        // Taken after the loop, when both clips have been added.
        drone._clipArr = [.. drone._animator.Clips.Select(clip => clip.Name)];
        return root.Add(drone).Owner;
    }
}
