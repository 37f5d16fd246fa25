namespace Quellmarch.Content;

/// <summary>What an enemy fires at the base with: three weapons of soldiers, then one for each vehicle.</summary>
internal enum EnemyWeapon
{
    Rifle = 1,
    MachineGun = 2,
    Launcher = 3,
    JeepGun = 4,
    Autocannon = 5,
    TankCannon = 6,
}
