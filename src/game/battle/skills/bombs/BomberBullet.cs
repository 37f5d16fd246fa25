/*
 * Falls at the attack's own speed while its nose eases over to a goal fixed at launch.
 */
namespace Quellmarch;

/// <summary>A bomb that falls straight down, tipping its nose towards the ground.</summary>
public sealed class BomberBullet : SkillBomb
{
    private const float RotateSpeed = 2;

    private Quaternion _noseDown;
    private float _moveSpeed;

    public void Init(AttackData attack, Action<Projectile>? callback)
    {
        Arm(attack);
        _moveSpeed = attack.moveSpeed;
        // The goal is a quarter turn from the present rotation, so the caller must turn the bomb
        // before Init.
        _noseDown = Quaternion.AngleAxis(90, Transform.Right) * Transform.Rotation;
        Launch(callback);
    }

    protected override void Fly()
    {
        // Each frame closes a share of the angle left, 4% at 0.02 seconds, so the turn slows as it
        // nears its goal.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, _noseDown, Time.Delta * RotateSpeed);
        Transform.Position += Vector3.Down * (_moveSpeed * Time.Delta);
    }
}
