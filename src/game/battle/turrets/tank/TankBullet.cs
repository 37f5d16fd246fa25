/*
 * Flies straight at a constant speed and strikes what it touches through PassAttack_Deck, until it
 * meets the ground or its time runs out. Init must come first, as it sets the velocity and
 * lifetime and then launches.
 */
namespace Quellmarch;

/// <summary>The cannon's shell. Only the ground or its lifetime stops it.</summary>
public sealed class TankBullet : TurretShell
{
    /// <summary>A name under "Audio/", or empty.</summary>
    [Authored] internal string _shootAudio = "";

    private readonly PassAttack_Deck _passAttackWay = new();
    private Vector3 _velocity;
    private float _lifetime;

    public void Init(Ball properties, Vector3 moveDir, float lifetime)
    {
        _passAttackWay.Init(properties, properties.force);
        // The length of moveDir drops out: (0, 0, 40) at speed 20 gives (0, 0, 20).
        _velocity = moveDir.Normalized * properties.moveSpeed;
        _lifetime = lifetime;
        Transform.Forward = moveDir;

        BattleSounds.PlayNamed(_shootAudio);
        Launch(null);
    }

    protected override void Fly()
    {
        _lifetime -= Time.Delta;
        // Expiry does not go through Land, unlike contact with the ground.
        if (_lifetime <= 0) DestroyModel();
        else Transform.Position += _velocity * Time.Delta;
    }

    protected override void OnContact(Collider other, Vector3 point)
    {
        // Other contacts do not call Land, so the shell flies on.
        if (other.Owner.Layer == LayerNumbers.Ground) Land(other.Transform, point);
        else _passAttackWay.Attack(other.Transform, Vector3.Zero, Vector3.Up);
    }

    protected override void OnLanded(Transform struck, Vector3 point) =>
        ModelCreater.CreateParticle(FxPrefabPath.fx_nuclearExplosion, point);
}
