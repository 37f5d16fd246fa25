namespace Quellmarch;

/// <summary>A skill's bomb: it bursts where it lands, as strongly as the player's power makes it.</summary>
public abstract class SkillBomb : Projectile
{
    /// <summary>The explosion: a name under "Prefabs/Effect/".</summary>
    [Authored] internal string _hitFxName = "";

    /// <summary>The sound of striking scenery: a name under "Audio/".</summary>
    [Authored] internal string _hitAudio = "";

    private readonly NormalAttack _attackWay = new();

    protected void Arm(AttackData attack) => _attackWay.Init(attack, _hitAudio, _hitFxName, applyImpulse: true);

    protected sealed override void OnLanded(Transform struck, Vector3 point) =>
        _attackWay.Attack(struck, point, Transform.Forward);
}
