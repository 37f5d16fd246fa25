namespace Quellmarch;

/// <summary>A way of delivering damage and force.</summary>
public interface IAttack
{
    void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir);
}
