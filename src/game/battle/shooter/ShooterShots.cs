namespace Quellmarch;

/// <summary>The two shots that both shooters fire, each into the shooter's list of shells in flight.</summary>
internal static class ShooterShots
{
    /// <summary>A shell at the player's own aim.</summary>
    public static void FireStraight(this ProjectileList shells, AttackProperties row, Vector3 start, Vector3 target)
    {
        Events.Raise(EnumEventType.Event_Guide_ShooterFire);

        var player = PlayerMgr.Instance;
        var attackData = new AttackData(row, player.InAttackDoubleIncome())
        {
            radius = player.GetDamageRadius_Initiative(row.radius),
            damage = player.GetDamage_Initiative(row.damage),
        };
        shells.Add(ModelCreater.CreateBullet(attackData, start, target, shells.Forget));
    }

    /// <summary>An automatic shell.</summary>
    public static void FireArcing(this ProjectileList shells, AttackProperties row, Vector3 start, Vector3 target) =>
        shells.Add(ModelCreater.CreateCurveBullet(row, start, target, shells.Forget));
}
