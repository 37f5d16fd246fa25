namespace Quellmarch;

/// <summary>Hits or pushes the one object touched, with a turret's numbers.</summary>
public sealed class PassAttack_Deck : IAttack
{
    private readonly PassAttack _attack = new();
    private Ball _ball = null!;
    private float _force;

    public void Init(Ball ball, float force) => (_ball, _force) = (ball, force);

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        _attack.Init(_ball.Scaled(), _force);
        _attack.Attack(hitTrans, hitPosition, hitDir);
    }
}
