/*
 * Assembles a soldier from SoldierMeshes and wires the parts into his role component. Build makes
 * what all soldiers share: collider, figure, two arm poses, clips, health bar and a hidden
 * ragdoll. Place calls it for a stage's soldier and then adds the defence id, speed, path, aim
 * point and head trigger, while RewardEnemies calls Build directly with a role of its own.
 */
namespace Quellmarch.Content;

/// <summary>Builds soldiers: toys that march, take aim, and come apart when they are hit.</summary>
internal static class Soldiers
{
    private const float WalkingSpeed = 2.2f;

    /// <summary>
    /// The right hip; Build and Ragdoll mirror its x for the left leg.
    /// </summary>
    private static readonly Vector3 Hip = V(0.27f, 0.9f, 0);
    private static readonly Vector3 Chest = V(0, 1.42f, 0);
    private static readonly Vector3 Shoulders = V(0, 1.7f, 0);
    private static readonly Vector3 Face = V(0, 2.36f, 0);
    private static readonly Vector3 Crown = V(0, 2.72f, 0);

    /// <summary>
    /// The paths must match the joint names in Build, counted from the soldier who carries the
    /// ClipPlayer. First and last keys are equal, so the loop has no jump. The legs swing in
    /// opposition, and the body rises twice a cycle, at 0.175 and 0.525, when they pass each other,
    /// and is lowest at full stride.
    /// </summary>
    private static readonly Clip Walk = new Clip("walk", 0.7f) { Loops = true }
        .Turn("Figure/Left leg", Ease.InOutSine, (0, V(38, 0, 0)), (0.35f, V(-38, 0, 0)), (0.7f, V(38, 0, 0)))
        .Turn("Figure/Right leg", Ease.InOutSine, (0, V(-38, 0, 0)), (0.35f, V(38, 0, 0)), (0.7f, V(-38, 0, 0)))
        .Turn("Figure", Ease.InOutSine, (0, V(0, 0, 5)), (0.35f, V(0, 0, -5)), (0.7f, V(0, 0, 5)))
        .Move("Figure", Ease.InOutSine,
            (0, default), (0.175f, V(0, 0.2f, 0)), (0.35f, default), (0.525f, V(0, 0.2f, 0)), (0.7f, default));

    private static readonly Clip Stand = new Clip("stand", 1.6f) { Loops = true }
        .Turn("Figure", Ease.InOutSine, (0, V(0, -9, 2)), (0.8f, V(0, 9, -2)), (1.6f, V(0, -9, 2)));

    /// <summary>Places a soldier of a stage, who patrols when his route has two points or more.</summary>
    public static Role Place(EnemyWeapon weapon, int stage, Vector3[] route)
    {
        var post = new SceneObject("Post").Transform;
        var walker = post.Joint("Walker", route[0]);
        // The position serves as a direction too, so he starts out facing away from the origin.
        // The route needs at least one point.
        walker.Forward = route[0];

        var role = Build(new Role(), walker, weapon, walks: route.Length > 1);
        role._defenseId = TableIds.Defense(weapon, stage);
        role._moveSpeed = WalkingSpeed;
        // Markers hang from the post, beside the walker, so they stay put while he moves.
        role._pathList = [.. route.Select(point => post.Joint("Marker", point))];
        role._offsetTrans = role.Transform.Joint("Aim", V(0, 0.4f, 0));

        var head = role.Transform.Joint("Head", V(0, 2.6f, 0)).Kinematic().Owner;
        // Covers heights 2.2 to 3, above the body's box, which ends at 2.3.
        head.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        role._roleHead = head.Add<RoleHead>();
        return role;
    }

    /// <summary>Puts any kind of soldier, with his figure, bar and ragdoll, under a parent of his own.</summary>
    public static T Build<T>(T role, Transform parent, EnemyWeapon weapon, bool walks) where T : RoleBase
    {
        var soldier = parent.Joint("Soldier").OnLayer(Layers.Target).WithBox(V(1.4f, 2.3f, 1.2f), V(0, 1.15f, 0));
        var figure = soldier.Joint("Figure");
        figure.Part("Left leg", SoldierMeshes.Leg, Hip * V(-1, 1, 1));
        figure.Part("Right leg", SoldierMeshes.Leg, Hip);
        figure.Part("Torso", SoldierMeshes.Torso, Chest);
        figure.Part("Face", SoldierMeshes.Head, Face);
        figure.Part("Hat", SoldierMeshes.Hat(weapon), Crown);

        // Each pose is a full set of arms and weapon, and only this one starts visible. A positive
        // pitch lowers the weapon, a negative one raises it.
        role._idleGo = Pose("At ease", pitch: 28).Owner;
        role._shootGo = Pose("Aiming", pitch: -32).Hidden().Owner;
        // A child of the aiming pose, so it shares that pitch. The rifle and machine gun end at
        // 1.85, just short of it.
        role._bulletPos = role._shootGo.Transform.Joint("Muzzle", V(0.12f, 0, 1.9f));
        role._clip = walks ? Walk.Name : Stand.Name;
        role._animator = soldier.Owner.Add(new ClipPlayer { Clips = [Walk, Stand] });
        role._healthBar = HealthBars.Above(soldier, height: 4.3f, width: 2.6f);
        // Beside the soldier, not under him, so hiding him leaves the ragdoll free to show.
        role._deathRole = Ragdoll(parent, weapon);
        // The role joins the scene with these fields already filled; whatever a caller sets on the
        // result comes after that.
        return soldier.Owner.Add(role);

        Transform Pose(string name, float pitch) =>
            figure.Part(name, SoldierMeshes.Arms, Shoulders, V(pitch, 0, 0)).Showing(SoldierMeshes.Weapon(weapon));
    }

    private static DeathRole Ragdoll(Transform parent, EnemyWeapon weapon)
    {
        var ragdoll = parent.Joint("Ragdoll").OnLayer(Layers.AI).Hidden();
        (Mesh Mesh, Vector3 At)[] pieces =
        [
            (SoldierMeshes.Leg, Hip), (SoldierMeshes.Leg, Hip * V(-1, 1, 1)), (SoldierMeshes.Torso, Chest),
            (SoldierMeshes.Hat(weapon), Crown), (SoldierMeshes.Weapon(weapon), Shoulders + V(0, 0, 0.3f)),
        ];
        // The colliders are a fifth smaller than the meshes, so neighbouring pieces overlap less.
        // The query is lazy and creates the pieces as it runs, so it must be enumerated just once,
        // as the spread below does.
        var bodies = pieces.Select(piece => ragdoll.Part("Piece", piece.Mesh, piece.At)
            .WithBox(piece.Mesh.Size * 0.8f, piece.Mesh.Center).Owner.Add<Body>());
        return ragdoll.Owner.Add(new DeathRole { _rigList = [.. bodies] });
    }
}
