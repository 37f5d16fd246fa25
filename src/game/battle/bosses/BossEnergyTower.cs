namespace Quellmarch;

/// <summary>A pylon of a boss. It only looks as if it fed the shield, which has a health of its own.</summary>
public sealed class BossEnergyTower : BossComBase;
