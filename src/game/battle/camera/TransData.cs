namespace Quellmarch;

/// <summary>A transform's world pose at one moment.</summary>
public readonly struct TransData(Transform transform)
{
    public readonly Vector3 position = transform.Position;
    public readonly Vector3 eulerAngle = transform.EulerAngles;
}
