/*
 * Each shot levels its aim, turns the barrel, then launches an orb from the muzzle.
 */
namespace Quellmarch;

/// <summary>The particle turret, whose slow orbs plough through the town and burst.</summary>
public sealed class ParticalBallDeckModel() : BallDeckModel(BallType.particle)
{
    public ParticalBullet CreateParticalBullet(Vector3 startPos, Vector3 endPos)
    {
        var shell = ModelCreater.CreateModelAt<ParticalBullet>(PrefabName.ParticalBullet, startPos);
        // Init takes the orb's position as its start, so placing comes first; 10 units at
        // moveSpeed 5 take 6 seconds.
        shell.Init(Ball, endPos, FlightTime(startPos, endPos));
        return shell;
    }

    protected override void Shoot(Vector3 point)
    {
        var aim = AtMuzzleHeight(point);
        LookAtTarget(aim);
        CreateParticalBullet(Muzzle.Position, aim);
        PlayFireAnim();
    }
}
