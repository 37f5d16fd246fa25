namespace Quellmarch;

/// <summary>Spins an element clockwise, in game time.</summary>
public sealed class UIAutoRotation : Component
{
    private const float DegreesASecond = 200;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0, 0, -DegreesASecond * Time.Delta));
}
