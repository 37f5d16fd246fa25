namespace Quellmarch;

/// <summary>The projectiles that one weapon has in flight.</summary>
public sealed class ProjectileList
{
    private readonly List<Projectile> _flying = [];

    public ProjectileList() => Forget = projectile => _flying.Remove(projectile);

    /// <summary>The end callback to launch each of them with.</summary>
    public Action<Projectile> Forget { get; }

    public void Add(Projectile projectile) => _flying.Add(projectile);

    /// <summary>Fires a straight shell of the given template, and adds it.</summary>
    public void Fire(string path, AttackData attack, Vector3 start, Vector3 direction)
    {
        var bullet = ModelCreater.CreateModelAt<Bullet>(path, start);
        bullet.Init(attack, direction, Forget);
        Add(bullet);
    }

    /// <summary>Returns them all to their pools; none of them lands.</summary>
    public void Recall()
    {
        foreach (var projectile in _flying) projectile.DestroyModel();
        Clear();
    }

    /// <summary>Lets them fly on unattended.</summary>
    public void Clear() => _flying.Clear();
}
