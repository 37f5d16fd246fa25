/*
 * Gives the full paths under which object templates are taken from the pool. ModelCreater passes
 * such a path to TemplatePool.Take, throws if nothing comes back, and then requires on the
 * instance the component that its caller asked for. A path is therefore tied to a component type
 * as well: whatever template it is pointed at must carry the component that the spawning code
 * expects.
 */
namespace Quellmarch;

/// <summary>The resource paths of the object templates.</summary>
public static class PrefabName
{
    /// <summary>
    /// CreateBullet requires a Bullet on this template, as ProjectileList.Fire does for whatever
    /// path it is given.
    /// </summary>
    public const string bullet = "Prefabs/Models/Bullet";
    /// <summary>
    /// CreateCurveBullet requires a CurveBullet here, a separate Projectile type, so this path
    /// cannot stand in for the one above.
    /// </summary>
    public const string curveBullet = "Prefabs/Models/CurveBullet";
    public const string gun = "Prefabs/Models/Gun";
    public const string meteorite = "Prefabs/Models/Meteorite";
    public const string Meteorite_Deck = "Prefabs/Models/Meteorite_Deck";
    public const string laser = "Prefabs/Models/Laser";
    public const string Laser_Deck = "Prefabs/Models/Laser_Deck";
    public const string TankBullet = "Prefabs/Models/TankBullet";
    public const string ParticalBullet = "Prefabs/Models/ParticalBullet";
    public const string clusterMissileBullet = "Prefabs/Models/ClusterMissileBullet";
    /// <summary>
    /// Both tips lie under "Prefabs/UI/Tips/", so PrefabPath.modelPath does not lead to them.
    /// </summary>
    public const string UITips = "Prefabs/UI/Tips/UITips";
    public const string UIDescTips = "Prefabs/UI/Tips/UIDescTips";
    public const string impulseSource = "Prefabs/Models/ImpulseSource";
    public const string bomberBullet = "Prefabs/Models/BomberBullet";
    public const string bomber = "Prefabs/Models/Bomber";
    public const string ballDeck = "Prefabs/Models/ballDeck";
    public const string tornado = "Prefabs/Models/Tornado";
    public const string lightning = "Prefabs/Models/Lightning";
    public const string densityBombingBullet = "Prefabs/Models/DensityBombingBullet";
    public const string nuclearSignal = "Prefabs/Models/NuclearSignal";
    public const string nuclear = "Prefabs/Models/Nuclear";
    public const string bossCounterBullet = "Prefabs/Models/BossCounterBullet";
    public const string pendulumBob = "Prefabs/Models/PendulumBob";
    public const string ufo = "Prefabs/Models/UFO";
    public const string gatlin = "Prefabs/Models/Gatlin";
    public const string gatlinBullet = "Prefabs/Models/GatlinBullet";
    public const string roleDefenseBullet = "Prefabs/Models/RoleDefenseBullet";
    public const string trafficDefenseBullet = "Prefabs/Models/TrafficDefenseBullet";
    public const string uavBullet = "Prefabs/Models/uavBullet";
    public const string uav = "Prefabs/Models/UAV";
}
