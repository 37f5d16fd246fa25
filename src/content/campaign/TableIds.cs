namespace Quellmarch.Content;

/// <summary>The keys by which templates and scenes name rows of the tables.</summary>
internal static class TableIds
{
    public const int ShellAttack = 1;
    public const int HeldShellAttack = 2;
    public const int DroneAttack = 3;

    /// <summary>The templates of a reward stage's waves, under "Prefabs/".</summary>
    public const string RewardSoldier = "Models/RewardSoldier";
    public const string RewardJeep = "Models/RewardJeep";
    public const string RewardTruck = "Models/RewardTruck";

    /// <summary>The attack of a prop that explodes. It grows with the enemies of each area.</summary>
    public static int PropAttack(int stage) => 10 + Campaign.AreaOf(stage);

    public static int SkillAttack(SkillType type, int lv) => 100 * (int)type + lv;

    /// <summary>The return fire of a weapon, which grows from area to area.</summary>
    public static int Defense(EnemyWeapon weapon, int stage) => 10 * Campaign.AreaOf(stage) + (int)weapon;
}
