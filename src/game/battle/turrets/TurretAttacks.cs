namespace Quellmarch;

/// <summary>A turret's blow is automatic fire: it grows with the interval power, and never pays double.</summary>
internal static class TurretAttacks
{
    /// <summary>The row's blow under the powers that the player has now.</summary>
    public static AttackData Scaled(this Ball ball) => new()
    {
        damage = PlayerMgr.Instance.GetDamage_Auto(ball.damage),
        radius = PlayerMgr.Instance.GetDamageRadius_Auto(ball.radius),
        force = ball.force,
    };

    /// <summary>Fires the physics gun at the scenery around a point. True when it loosened any.</summary>
    public static bool Loosen(this Ball ball, Vector3 point, Vector3 direction, float radius) =>
        GunCtrl.Instance.CurrentGun.ShootAt(point, direction, radius, ball.force);
}
