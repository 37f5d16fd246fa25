namespace Quellmarch.Workbench;

/// <summary>The enemies' health, measured in soldiers of the same stage, and their return fire.</summary>
internal static class EnemyTables
{
    /// <summary>A reward stage is a shooting gallery: its targets must fall before they have passed.</summary>
    private const double RewardStageFrailty = 0.22;

    private const double HuddledHardiness = 1.2;

    /// <summary>
    /// A boss's guard is few and is all that harms the base there, so its shots count this many times.
    /// </summary>
    private const double SmallBossGuard = 2.5;

    /// <summary>
    /// The same for each area's boss, measured so that the danger rises evenly whatever the guard's size. The content
    /// tests fail when the planner moves a garrison that this and <see cref="HuddledStages"/> were measured on.
    /// </summary>
    private static readonly double[] BossGuards = [2.4, 4.6, 4.2, 5.6, 4, 2.5, 3.8, 3.9, 2.5, 2.7];

    /// <summary>Towns whose garrison happens to stand so close together that one blast hits many.</summary>
    private static readonly int[] HuddledStages = [12, 18, 19, 24, 33, 46, 48, 51, 73, 78, 99];

    private static readonly Dictionary<VehicleKind, double> VehicleHealth = new()
    {
        [VehicleKind.Jeep] = 3.5,
        [VehicleKind.ArmouredCar] = 4.5,
        [VehicleKind.Tank] = 6,
    };

    private static readonly Dictionary<BossPartKind, double> BossPartHealth = new()
    {
        [BossPartKind.Core] = 25,
        [BossPartKind.CounterGun] = 4,
        [BossPartKind.EnergyShield] = 7,
        [BossPartKind.Armour] = 4,
    };

    private static readonly Gun[] Guns =
    [
        new(EnemyWeapon.Rifle, Damage: 1.5f, Shots: 1, Pause: 2.5f, Accuracy: 0.6f, Shake: 0.1f),
        new(EnemyWeapon.MachineGun, Damage: 0.9f, Shots: 4, Pause: 3, Accuracy: 0.5f, Shake: 0.08f),
        new(EnemyWeapon.Launcher, Damage: 5, Shots: 1, Pause: 5, Accuracy: 0.7f, Shake: 0.35f),
        new(EnemyWeapon.JeepGun, Damage: 1.2f, Shots: 3, Pause: 3, Accuracy: 0.6f, Shake: 0.12f),
        new(EnemyWeapon.Autocannon, Damage: 2.5f, Shots: 2, Pause: 3.5f, Accuracy: 0.7f, Shake: 0.25f),
        new(EnemyWeapon.TankCannon, Damage: 7, Shots: 1, Pause: 4.5f, Accuracy: 0.8f, Shake: 0.5f),
    ];

    public static IEnumerable<EnemyConfig> Soldiers() =>
        Campaign.Stages.Select(stage => new EnemyConfig { stageId = stage, health = Health(1, stage) });

    public static IEnumerable<TrafficConfig> Vehicles() =>
        from stage in Campaign.Stages
        from kind in Campaign.VehiclesOn(stage)
        select new TrafficConfig
        {
            stageId = stage,
            type = (int)kind,
            health = Health(VehicleHealth[kind], stage),
            deathForce = 12 - (int)kind,
        };

    public static IEnumerable<BossDefenceConfig> BossParts() =>
        from stage in Campaign.Stages.Where(Campaign.HasBoss)
        from part in BossPartHealth
        select new BossDefenceConfig
        {
            stageId = stage,
            type = (int)part.Key,
            attackCD = Curves.Tidy(double.Lerp(4, 2.5, (double)stage / Campaign.StageCount), digits: 2),
            radius = 10,
            health = (int)Health(part.Value, stage),
        };

    public static IEnumerable<DefenseProperties> ReturnFire() =>
        from stage in Campaign.Stages.DistinctBy(stage => TableIds.Defense(EnemyWeapon.Rifle, stage))
        from gun in Guns
        select new DefenseProperties
        {
            id = TableIds.Defense(gun.Weapon, stage),
            damage = Curves.Tidy(gun.Damage * Curves.Menace(stage) * GuardFactor(stage)),
            attackInterval = gun.Pause,
            bulletCount = gun.Shots,
            accuracy = gun.Accuracy,
            amplitude = gun.Shake,
            frequency = 1,
            sustainTime = 0.05f,
            decayTime = 0.2f,
        };

    private static double GuardFactor(int stage) => Campaign.TypeOf(stage) switch
    {
        StageType.boss => BossGuards[Campaign.AreaOf(stage) - 1],
        StageType.smallBoss => SmallBossGuard,
        _ => 1,
    };

    private static double Hardiness(int stage) => Campaign.TypeOf(stage) == StageType.reward
        ? RewardStageFrailty
        : HuddledStages.Contains(stage) ? HuddledHardiness : 1;

    private static float Health(double soldiers, int stage) => Curves.Health(soldiers * Hardiness(stage), stage);

    private sealed record Gun(EnemyWeapon Weapon, float Damage, int Shots, float Pause, float Accuracy, float Shake);
}
