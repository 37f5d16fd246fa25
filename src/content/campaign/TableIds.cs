namespace Quellmarch.Content;

/// <summary>The keys by which templates and scenes name rows of the tables.</summary>
internal static class TableIds
{
    public const int ShellAttack = 1;
    public const int HeldShellAttack = 2;
    public const int DroneAttack = 3;

    /// <summary>The template of a reward stage's unarmed truck, under "Prefabs/".</summary>
    public const string RewardTruck = "Models/RewardTruck";

    /// <summary>The armed waves have a template for each area, because the template names their return fire.</summary>
    public static string RewardSoldier(int stage) => $"Models/RewardSoldier{Campaign.AreaOf(stage)}";

    public static string RewardJeep(int stage) => $"Models/RewardJeep{Campaign.AreaOf(stage)}";

    /// <summary>The attack of a prop that explodes. It grows with the enemies of each area.</summary>
    public static int PropAttack(int stage) => 10 + Campaign.AreaOf(stage);

    public static int SkillAttack(SkillType type, int lv) => 100 * (int)type + lv;

    /// <summary>The return fire of a weapon, which grows from area to area. Each boss's guard has its own.</summary>
    public static int Defense(EnemyWeapon weapon, int stage) =>
        (Campaign.HasBoss(stage) ? 1000 + 10 * stage : 10 * Campaign.AreaOf(stage)) + (int)weapon;
}
