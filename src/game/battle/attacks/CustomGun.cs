namespace Quellmarch;

/// <summary>The physics gun: throws the scenery around a point, without damage, reward, sound or effect.</summary>
public sealed class CustomGun : Component
{
    private const int MostColliders = 50;

    public float Radius = 1;
    public float Strenth = 5;

    /// <summary>The layers that it may loosen.</summary>
    [Authored] internal LayerMask _brokenLayerMask;

    private readonly Collider[] _hitResults = new Collider[MostColliders];

    /// <summary>Strikes where a ray first hits. True when anything was newly loosened.</summary>
    public bool Shoot(Vector3 shootPos, Vector3 shootVector) =>
        Physics.Raycast(new Ray(shootPos, shootVector), out var hit) && ApplyForce(hit.Point);

    /// <summary>Sets the gun and shoots at a point from a little way before it.</summary>
    public bool ShootAt(Vector3 point, Vector3 direction, float radius, float force)
    {
        const float RunUp = 10;

        (Radius, Strenth) = (radius, force);
        return Shoot(point - direction * RunUp, direction);
    }

    /// <summary>True when anything was newly loosened.</summary>
    public bool ApplyForce(Vector3 hitPos)
    {
        var count = Physics.OverlapSphere(hitPos, Radius, _hitResults, _brokenLayerMask);
        var hasLoosened = false;
        for (var i = 0; i < count; i++) hasLoosened |= Scenery.Throw(_hitResults[i].Owner, Strenth, hitPos, Radius);
        _hitResults.AsSpan(0, count).Clear();
        return hasLoosened;
    }
}
