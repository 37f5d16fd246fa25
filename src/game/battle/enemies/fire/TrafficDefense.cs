namespace Quellmarch;

/// <summary>A vehicle's gun.</summary>
public sealed class TrafficDefense() : EnemyDefense(PrefabName.trafficDefenseBullet);
