/*
 * Turns the cannon toward the target at muzzle height, then creates a TankBullet at the muzzle and
 * sends it along that level line.
 */
namespace Quellmarch;

/// <summary>The cannon, whose level shells pierce all that stands in their line.</summary>
public sealed class TankBallDeckModel() : BallDeckModel(BallType.tank)
{
    private const float ShellScale = 2;

    protected override void Shoot(Vector3 point)
    {
        var aim = AtMuzzleHeight(point);
        LookAtTarget(aim);
        CreateTankBullet(Muzzle.Position, aim);
        PlayFireAnim();
    }

    private void CreateTankBullet(Vector3 start, Vector3 end)
    {
        var shell = ModelCreater.CreateModelAt<TankBullet>(PrefabName.TankBullet, start);
        shell.Transform.LocalScale = new Vector3(ShellScale);
        // Only the direction of end - start counts, as TankBullet normalises it; the configured
        // lifetime limits the range.
        shell.Init(Ball, end - start, ConstantMgr.Config.tankBulletLifetime);
    }
}
