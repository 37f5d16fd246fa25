namespace Quellmarch;

/// <summary>Hits the targets in an upright square column, unscaled, and pushes the building pieces in it.</summary>
/// <param name="mostColliders">Any more than these are spared.</param>
/// <param name="pushDirection">The way in which a piece at a given place is pushed, at any length.</param>
public sealed class ColumnAttack(int mostColliders, Func<Vector3, Vector3> pushDirection)
{
    private static readonly LayerMask Struck = LayerMask.Of(Layers.Target, Layers.Building);

    private readonly Collider[] _resultArr = new Collider[mostColliders];

    public void Attack(AttackProperties properties, Vector3 foot, float height)
    {
        // A UFO takes its height from the camera, which may be too low to leave any room under it.
        if (height <= 0) return;

        var radius = PlayerMgr.Instance.GetDamageRadius_Auto(properties.radius);
        var center = foot + Vector3.Up * height / 2;
        var halfSize = new Vector3(radius, height / 2, radius);
        var count = Physics.OverlapBox(center, halfSize, Quaternion.Identity, _resultArr, Struck);

        var loosened = 0;
        foreach (var collider in _resultArr.AsSpan(0, count))
        {
            if (Scenery.IsBuilding(collider.Owner))
            {
                var impulse = pushDirection(collider.Transform.Position).Normalized * properties.force;
                if (Scenery.Push(collider.Owner, impulse)) loosened++;
            }
            else
            {
                collider.Get<IHit>()?.Hit(properties.damage, true);
            }
        }

        _resultArr.AsSpan(0, count).Clear();
        if (loosened > 0) PlayerMgr.Instance.ReceiveAttackReward(loosened, false);
    }
}
