namespace Quellmarch;

// A weapon's base values become those that it fights with. Taps and skills grow with the power named power,
// automatic fire with the one named interval.
public sealed partial class PlayerMgr
{
    private const float ShortestInterval = 0.001f;

    private static readonly PowerInfo NoBonus = new();

    private float InjuryCoefficient => ProgressStageSetting?.injuryCoe ?? 1;

    /// <summary>The health with which the base begins every stage.</summary>
    public float GetCurrentHealth() => ConstantMgr.Config.playerHealth;

    public float GetDamage(float damage) => InjuryCoefficient * (Bonus(PowerType.power).damage + damage);

    public float GetDamageRadius(float radius) => InjuryCoefficient * (Bonus(PowerType.power).radius + radius);

    public float GetInterval(float interval) => GetInterval_Auto(interval);

    /// <summary>The radius of the aim scatter.</summary>
    public float GetTargetRadius(float accuracy) => Math.Max(Bonus(PowerType.accuracy).accuracy + accuracy, 0);

    public float GetDamage_Auto(float damage) => InjuryCoefficient * (Bonus(PowerType.interval).damage + damage);

    public float GetDamageRadius_Auto(float radius) => InjuryCoefficient * (Bonus(PowerType.interval).radius + radius);

    public float GetInterval_Auto(float interval) =>
        Math.Max(Bonus(PowerType.interval).interval + interval, ShortestInterval);

    public float GetDamage_Initiative(float damage) => GetDamage(damage);

    public float GetDamageRadius_Initiative(float radius) => GetDamageRadius(radius);

    public float GetInterval_Initiative(float interval) =>
        Math.Max(Bonus(PowerType.power).interval + interval, ShortestInterval);

    public float GetDamage_Skill(float damage) => GetDamage_Initiative(damage);

    public float GetDamageRadius_Skill(float radius) => GetDamageRadius_Initiative(radius);

    public float GetInterval_Skill(float interval) => GetInterval_Initiative(interval);

    private PowerInfo Bonus(PowerType type) => GetCurrentPowerConfig(type) ?? NoBonus;
}
