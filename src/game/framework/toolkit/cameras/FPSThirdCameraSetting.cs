namespace TessellFramework;

/// <summary>Places a camera behind a target's back. Slider values run from 0 to 1.</summary>
[Authored]
public sealed class FPSThirdCameraSetting
{
    [Authored] internal SliderRange _offsetZRange = new(0.5f, 8);
    [Authored] internal SliderRange _offsetYRange = new(0.5f, 3);
    [Authored] internal SliderRange _centerOffsetYRange = new(0, 2);

    /// <summary>The distance behind the target.</summary>
    [Authored] public float OffsetZ { get; internal set; } = 5;

    /// <summary>The height above the target, both of the camera and of the point that it looks at.</summary>
    [Authored] public float OffsetY { get; internal set; } = 1;

    /// <summary>Kept for the owner: placing the camera does not use it.</summary>
    [Authored] public float CenterOffsetY { get; internal set; } = 1;

    public void SetCamera(Transform camera, Transform target)
    {
        var lookedAt = target.Position + Vector3.Up * OffsetY;
        camera.Position = lookedAt - target.Forward * OffsetZ;
        camera.LookAt(lookedAt);
    }

    public void SetFPSOffsetZ(float sliderValue) => OffsetZ = _offsetZRange.ValueAt(sliderValue);

    public float GetFPSOffsetZValue() => _offsetZRange.ShareOf(OffsetZ);

    public void SetFPSOffsetY(float sliderValue) => OffsetY = _offsetYRange.ValueAt(sliderValue);

    public float GetFPSOffsetYValue() => _offsetYRange.ShareOf(OffsetY);

    public void SetFPSCenterY(float sliderValue) => CenterOffsetY = _centerOffsetYRange.ValueAt(sliderValue);

    public float GetFPSCenterYValue() => _centerOffsetYRange.ShareOf(CenterOffsetY);
}
