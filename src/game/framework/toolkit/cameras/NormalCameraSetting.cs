/*
 * Places a camera by backing away from the target along the camera's own forward. SetCamera reads
 * the camera's rotation but not the stored angles, so turn the camera with SetEulerAngle first.
 */
namespace TessellFramework;

/// <summary>Places a free camera at a distance from a target. Slider values run from 0 to 1.</summary>
[Authored]
public sealed class NormalCameraSetting
{
    [Authored] internal SliderRange _distanceRange = new(5, 90);
    [Authored] internal SliderRange _angleRange = new(0, 90);
    [Authored] internal Vector3 _eulerAngle;

    public float Distance { get; set; } = 40;

    public Vector3 Offset { get; set; }

    /// <summary>The pitch, in degrees.</summary>
    public float AngleX => _eulerAngle.X;

    public Vector3 EulerAngles => _eulerAngle;

    public void SetCamera(Transform camera, Transform target) =>
        camera.Position = target.Position - camera.Forward * Distance + Offset;

    /// <summary>
    /// Stores the angles as well as turning the camera, so that a later SetAngleX changes the pitch
    /// and keeps this yaw and roll.
    /// </summary>
    public void SetEulerAngle(Transform camera, Vector3 eulerAngle) => camera.EulerAngles = _eulerAngle = eulerAngle;

    public void SetAngleX(Transform camera, float angle) => SetEulerAngle(camera, _eulerAngle with { X = angle });

    /// <summary>Turns no camera.</summary>
    public void SetAngleX(float sliderValue) => _eulerAngle.X = _angleRange.ValueAt(sliderValue);

    public float GetAngleXValue() => _angleRange.ShareOf(AngleX);

    /// <summary>
    /// With the range 5 to 90, a slider at 0.5 gives 5 + 85 * 0.5 = 47.5.
    /// </summary>
    public void SetDistance(float sliderValue) => Distance = _distanceRange.ValueAt(sliderValue);

    public float GetDistanceValue() => _distanceRange.ShareOf(Distance);
}
