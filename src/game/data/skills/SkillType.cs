namespace Quellmarch;

/// <summary>The skills. The last two are spare numbers with nothing behind them.</summary>
public enum SkillType
{
    None = 0,
    ClusterMissile = 1,
    Meteorite = 2,
    Aircraft = 3,
    Laser = 4,
    Tornado = 5,
    LightningStorm = 6,
    DensityBombing = 7,
    Nuclear = 8,
    PendulumBob = 9,
    UFO = 10,
    Gatlin = 11,
    FlameEruption = 12,
    Skill9 = 13,
    Skill10 = 14,
}
