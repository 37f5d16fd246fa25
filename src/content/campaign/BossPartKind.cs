namespace Quellmarch.Content;

/// <summary>The type numbers of the boss table. Every boss and small-boss stage has a row for each.</summary>
internal enum BossPartKind
{
    Core = 1,
    CounterGun = 2,
    EnergyShield = 3,
    Armour = 4,
}
