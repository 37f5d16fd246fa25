namespace Quellmarch;

/// <summary>Area damage with a turret's numbers: no shake, and no sound from the targets.</summary>
public sealed class NormalAttack_Deck : IAttack
{
    private readonly NormalAttack _attack = new();
    private Ball _ball = null!;
    private string _hitAudio = "";
    private string _hitFxName = "";

    public void Init(Ball ball, string hitAudio, string hitFxName) =>
        (_ball, _hitAudio, _hitFxName) = (ball, hitAudio, hitFxName);

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        _attack.Init(_ball.Scaled(), _hitAudio, _hitFxName, applyImpulse: false, playTargetHitAudio: false);
        _attack.Attack(hitTrans, hitPosition, hitDir);
    }
}
