namespace Quellmarch;

/// <summary>Turns its object, and the plates on it, about its own up axis.</summary>
public sealed class BossShield : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored] internal float _moveSpeed = 8;

    protected override void OnFrame() =>
        Transform.RotateAround(Transform.Position, Transform.Up, _moveSpeed * Time.Delta);
}
