/*
 * Moves straight down at a steady speed and sorts what it touches by layer. Anything but the
 * ground takes a passing blow and the fall goes on; the ground makes it land, which sets off the
 * blast, the effect, the sound and the impulse.
 */
using VeskFramework;

namespace Quellmarch;

/// <summary>Falls through whatever is in its way and explodes on the ground. No power raises its damage.</summary>
public sealed class Nuclear : Projectile
{
    private const float PassForce = 30;

    private readonly BombAttack _bombAttackWay = new();
    private readonly PassAttack _passAttackWay = new();
    private AttackData _attack;

    public void Init(AttackProperties properties, Action<Projectile>? callback)
    {
        _attack = new AttackData(properties, false);
        _bombAttackWay.Init(_attack);
        _passAttackWay.Init(_attack, PassForce);
        Transform.Forward = Vector3.Down;
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.nuclearFly);
        // Launched last, when both attacks already hold the data that a contact will use.
        Launch(callback);
    }

    protected override void Fly() => Transform.Position += Vector3.Down * (_attack.moveSpeed * Time.Delta);

    protected override void OnContact(Collider other, Vector3 point)
    {
        // Only this branch calls Land, so a building or target in the way cannot set off the
        // explosion early.
        if (other.Owner.Layer == LayerNumbers.Ground) Land(other.Transform, point);
        else _passAttackWay.Attack(other.Transform, point, Vector3.Up);
    }

    protected override void OnLanded(Transform struck, Vector3 point)
    {
        _bombAttackWay.Attack(struck, point, Vector3.Zero);
        ModelCreater.CreateParticle(FxPrefabPath.fx_nuclearExplosion, point);
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.nuclearHit);
        ImpulseCtrl.Instance.GenerateImpulse(_attack, point);
    }

    /// <summary>
    /// Tied to the end of the life, not to the landing, so that a fall cut short silences the sound
    /// too.
    /// </summary>
    protected override void OnLifeEnded() => AudioCtrl.Instance.StopMultipleSound(GameAudio.nuclearFly);
}
