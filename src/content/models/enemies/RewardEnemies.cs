namespace Quellmarch.Content;

/// <summary>The pooled enemies of the reward stages' waves, and the coins that they drop.</summary>
internal static class RewardEnemies
{
    /// <summary>One template serves every area, so the waves carry the weapons of the first.</summary>
    private const int ArmedAsOnStage = 1;

    private static readonly Mesh Coin = new MeshBuilder()
        .Cylinder(Palette.Gold, default, 0.85f, 0.24f, sides: 12)
        .Cylinder(Color.Hex(0xffe95a), default, 0.68f, 0.3f, sides: 12)
        .Box(Palette.Paper, default, V(0.2f, 0.34f, 0.75f))
        .Build();

    public static void Register()
    {
        Resources.RegisterTemplate("Prefabs/" + TableIds.RewardSoldier, Soldier);
        Resources.RegisterTemplate("Prefabs/" + TableIds.RewardJeep, () => Vehicle(VehicleLook.Jeep, isReward: false));
        Resources.RegisterTemplate("Prefabs/" + TableIds.RewardTruck, () => Vehicle(VehicleLook.BullionTruck, isReward: true));
        Resources.RegisterTemplate(FxPrefabPath.fx_animSingleMoney, () => Burst(coins: 1, spread: 1.5f));
        Resources.RegisterTemplate(FxPrefabPath.fx_animMoney, () => Burst(coins: 14, spread: 6));
    }

    private static SceneObject Soldier()
    {
        var root = new SceneObject("Reward soldier");
        Soldiers.Build(new RewardRole(), root.Transform, EnemyWeapon.Rifle, walks: true)
            ._defenseId = TableIds.Defense(EnemyWeapon.Rifle, ArmedAsOnStage);
        return root;
    }

    private static SceneObject Vehicle(VehicleLook look, bool isReward)
    {
        var root = new SceneObject("Reward vehicle");
        Vehicles.Build(new RewardTraffic { _isReward = isReward }, root.Transform, VehicleKind.Jeep, look)
            ._defenseId = TableIds.Defense(EnemyWeapon.JeepGun, ArmedAsOnStage);
        return root;
    }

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
