namespace Quellmarch;

/// <summary>Spins its object about one of its own axes, in game time.</summary>
public class SelfRotate : Component
{
    public Vector3 axis = Vector3.Forward;

    /// <summary>Degrees a second.</summary>
    public float speed = 180;

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.AngleAxis(Time.Delta * speed, axis);
}
