namespace Quellmarch;

/// <summary>A soldier's gun.</summary>
public sealed class RoleDefense() : EnemyDefense(PrefabName.roleDefenseBullet);
