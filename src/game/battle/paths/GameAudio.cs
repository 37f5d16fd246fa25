namespace Quellmarch;

/// <summary>The resource paths of the sounds.</summary>
public static class GameAudio
{
    /// <summary>The folder, to be joined with a sound name from a table or a template.</summary>
    public const string audioPath = "Audio/";

    public const string gatherCoin = "Audio/gatherCoin";

    /// <summary>Four takes: the path is followed by a digit from 1 to 4.</summary>
    public const string enemyDie = "Audio/enemyDie";

    /// <summary>Four takes: the path is followed by a digit from 1 to 4.</summary>
    public const string vehicleHit = "Audio/vehicleHit";

    /// <summary>Four takes: the path is followed by a digit from 1 to 4.</summary>
    public const string vehicleExplode = "Audio/vehicleExplode";

    public const string UIClickSkill = "Audio/UIClickSkill";
    public const string UIUpgrade = "Audio/UIUpgrade";
    public const string laserStart = "Audio/LaserStart";
    public const string laserLoop = "Audio/LaserLoop";
    public const string laserEnd = "Audio/LaserEnd";
    public const string meteoriteFly = "Audio/meteoriteFly";
    public const string meteoriteHit = "Audio/meteoriteHit";
    public const string bomberFly = "Audio/bomberFly";
    public const string bomberBulletHit = "Audio/bomberBulletHit";
    public const string tornadoLoop = "Audio/tornadoLoop";
    public const string flameEruption = "Audio/flameEruption";
    public const string pendulumSwing = "Audio/pendulumSwing";
    public const string ufoLoop = "Audio/ufoLoop";
    public const string lightningRelease = "Audio/lightningRelease";
    public const string lightningHit = "Audio/lightningHit";
    public const string densityBombingShoot = "Audio/densityBombingShoot";
    public const string densityBombingHit = "Audio/densityBombingHit";
    public const string nuclearFly = "Audio/nuclearFly";
    public const string nuclearHit = "Audio/nuclearHit";
    public const string bigwin = "Audio/bigwin";
    public const string smallwin = "Audio/smallwin";
    public const string getcannon = "Audio/getcannon";
    public const string clustermissileShoot = "Audio/clustermissileShoot";
    public const string clustermissileHit = "Audio/clustermissileHit";
}
