/*
 * Registers factories for soldiers and jeeps, a pair for each reward stage, and for a truck and
 * two coin bursts whose paths carry no stage. Each factory makes a bare root, then has Soldiers or
 * Vehicles build the enemy beneath it, or fills it with coins.
 */
namespace Quellmarch.Content;

/// <summary>The pooled enemies of the reward stages' waves, and the coins that they drop.</summary>
internal static class RewardEnemies
{
    /// <summary>
    /// The three solids share one centre and grow in thickness, 0.24, 0.3 and 0.34, so the inner
    /// disc and the bar both stand proud on either face.
    /// </summary>
    private static readonly Mesh Coin = new MeshBuilder()
        .Cylinder(Palette.Gold, default, 0.85f, 0.24f, sides: 12)
        .Cylinder(Color.Hex(0xffe95a), default, 0.68f, 0.3f, sides: 12)
        .Box(Palette.Paper, default, V(0.2f, 0.34f, 0.75f))
        .Build();

    public static void Register()
    {
        foreach (var stage in Campaign.Stages.Where(stage => Campaign.TypeOf(stage) == StageType.reward))
        {
            // Each turn of the loop has its own stage variable, so a factory that runs later still
            // builds for the stage in its path.
            Resources.RegisterTemplate("Prefabs/" + TableIds.RewardSoldier(stage), () => Soldier(stage));
            Resources.RegisterTemplate("Prefabs/" + TableIds.RewardJeep(stage), () => Jeep(stage));
        }

        Resources.RegisterTemplate("Prefabs/" + TableIds.RewardTruck, Truck);
        Resources.RegisterTemplate(FxPrefabPath.fx_animSingleMoney, () => Burst(coins: 1, spread: 1.5f));
        Resources.RegisterTemplate(FxPrefabPath.fx_animMoney, () => Burst(coins: 14, spread: 6));
    }

    private static SceneObject Soldier(int stage)
    {
        var root = new SceneObject("Reward soldier");
        Soldiers.Build(new RewardRole(), root.Transform, EnemyWeapon.Rifle, walks: true)
            ._defenseId = TableIds.Defense(EnemyWeapon.Rifle, stage);
        return root;
    }

    private static SceneObject Jeep(int stage)
    {
        var root = new SceneObject("Reward jeep");
        Vehicles.Build(new RewardTraffic(), root.Transform, VehicleKind.Jeep)
            ._defenseId = TableIds.Defense(EnemyWeapon.JeepGun, stage);
        return root;
    }

    private static SceneObject Truck()
    {
        var root = new SceneObject("Reward truck");
        // The kind still sets the type number to the jeep's; the look replaces its meshes, gun
        // position and collider size.
        Vehicles.Build(
            new RewardTraffic { _isReward = true }, root.Transform, VehicleKind.Jeep, VehicleLook.BullionTruck);
        return root;
    }

    /// <summary>
    /// Sideways speeds run from a third of the spread to the whole: a spread of 6 gives 2 to 6, and
    /// the single coin's 1.5 gives 0.5 to 1.5.
    /// </summary>
    private static SceneObject Burst(int coins, float spread)
    {
        var root = new SceneObject("Coin burst");
        for (var i = 0; i < coins; i++)
        {
            // On its edge, so that its own up axis throws it sideways.
            root.Transform.Joint("Coin", turn: V(90, 0, 0)).Showing(Coin, Material.Glowing).With(new FxAnimMoney
            {
                _upGravity = -34,
                _downGravity = -44,
                _speedRange_V = V(16, 23),
                _speedRange_H = V(spread / 3, spread),
                _startMoveDelay = 0.5f,
            });
        }

        return root.Add<FxAnimMoneyNode>().Owner;
    }
}
