namespace Quellmarch;

/// <summary>The weapons of an older version of the game, met only in its saves.</summary>
public enum WeaponType
{
    None = 0,
    MachineGun = 1,
    TankGun = 2,
    ParticleGun = 3,
    FlameGun = 4,
}
