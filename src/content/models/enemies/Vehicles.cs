/*
 * Assembles a vehicle from a VehicleLook and wires its parts into a traffic component. Build puts
 * three things side by side under the parent: the live vehicle, a hidden wreck and a waiting
 * explosion, so the last two don't depend on the vehicle staying visible. Place adds a stage's
 * position, defence id and aim point; RewardEnemies calls Build directly.
 */
namespace Quellmarch.Content;

/// <summary>Builds vehicles, whose guns follow the base and which leave a burning wreck.</summary>
internal static class Vehicles
{
    private static readonly Color Charred = new(0.33f, 0.42f, 0.5f);

    public static Traffic Place(VehicleKind kind, int stage, Vector3 at, float heading)
    {
        var spot = new SceneObject(kind.ToString()).Transform;
        (spot.Position, spot.EulerAngles) = (at, V(0, heading, 0));
        var traffic = Build(new Traffic(), spot, kind);
        traffic._defenseId = TableIds.Defense(WeaponOf(kind), stage);
        traffic._offsetTrans = traffic.Transform.Joint("Aim", V(0, 0.4f, 0));
        return traffic;
    }

    /// <summary>
    /// Keep its cases in step with VehicleLook.Of, so that the defence id suits the gun on show;
    /// both fall back to the tank.
    /// </summary>
    public static EnemyWeapon WeaponOf(VehicleKind kind) => kind switch
    {
        VehicleKind.Jeep => EnemyWeapon.JeepGun,
        VehicleKind.ArmouredCar => EnemyWeapon.Autocannon,
        _ => EnemyWeapon.TankCannon,
    };

    /// <summary>Puts any kind of vehicle, with its bar, wreck and explosion, under a parent of its own.</summary>
    public static T Build<T>(T traffic, Transform parent, VehicleKind kind, VehicleLook? look = null)
        where T : TrafficBase
    {
        look ??= VehicleLook.Of(kind);
        // Half the height lifts the box onto the ground: the tank's 2.5 gives a centre at 1.25.
        // The explosion starts from the same point.
        var middle = V(0, look.Size.Y / 2, 0);
        var vehicle = parent.Joint("Vehicle").OnLayer(Layers.Target).WithBox(look.Size, middle);
        var hull = vehicle.Part("Hull", look.Hull);
        traffic._type = (int)kind;
        traffic._normalModel = hull.Owner;
        // Turret, barrel and muzzle form a chain beneath the hull, so turning one carries those
        // after it, and hiding the hull hides the guns.
        traffic._gunRoot = hull.Part("Turret", look.Turret, look.TurretAt);
        traffic._gun = traffic._gunRoot.Part("Barrel", look.Barrel);
        traffic._bulletPos = traffic._gun.Joint("Muzzle", V(0, 0, look.BarrelLength));
        traffic._healthBar = HealthBars.Above(vehicle, height: look.Size.Y + 2.4f, width: 4);
        traffic._brokenModel = Wreck(parent, look).Owner;
        traffic._explosionFx = Effect.Explosion(1.35f).Waiting();
        // Dropping the world pose lets the effect take the joint's place at the vehicle's middle.
        traffic._explosionFx.Transform.SetParent(parent.Joint("Blast", middle), keepWorldPose: false);
        return vehicle.Owner.Add(traffic);
    }

    private static Transform Wreck(Transform parent, VehicleLook look)
    {
        // Shares the hull's mesh but has a lower box, 1.5 high, still standing on the ground.
        var wreck = parent.Part("Wreck", look.Hull).OnLayer(Layers.Prop).Hidden()
            .WithBox(look.Size with { Y = 1.5f }, V(0, 0.75f, 0)).With(new Body { Mass = 1.6f });
        // Sunk by 0.25 and knocked askew, with the barrel drooping by 22 degrees.
        wreck.Part("Turret", look.Turret, look.TurretAt - V(0, 0.25f, 0), V(14, 50, -12))
            .Part("Barrel", look.Barrel, turn: V(22, 0, 0));
        // Runs once the turret and barrel are attached, so that they are charred too, and before
        // the fire is added. The tint is on the renderers, so live vehicles with the same meshes
        // keep their colours.
        foreach (var mesh in wreck.GetAllInChildren<MeshRenderer>()) mesh.Tint = Charred;
        Effect.Of("Fire", wreck.Joint("Engine", V(0, 1.4f, 0.8f)), 1, BattleEffects.Burning);
        return wreck;
    }
}
