namespace Quellmarch;

/// <summary>Hits the targets in an upright square column, unscaled, and pushes the building pieces in it.</summary>
/// <param name="mostColliders">Any more than these are spared.</param>
/// <param name="pushDirection">The way in which a piece at a given place is pushed, at any length.</param>
public sealed class ColumnAttack(int mostColliders, Func<Vector3, Vector3> pushDirection)
{
    private readonly Blast _blast = new(BlastRules.Column, mostColliders);

    public void Attack(AttackProperties properties, Vector3 foot, float height)
    {
        // A UFO takes its height from the camera, which may be too low to leave any room under it.
        if (height <= 0) return;

        var radius = PlayerMgr.Instance.GetDamageRadius_Auto(properties.radius);
        var center = foot + Vector3.Up * height / 2;
        var halfSize = new Vector3(radius, height / 2, radius);
        var push = new PushAlong(pushDirection, properties.force);
        Blast.Pay(BlastRules.Column, _blast.InBox(center, halfSize, properties.damage, push).Paid);
    }
}
