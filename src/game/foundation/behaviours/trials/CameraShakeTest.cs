namespace Quellmarch;

/// <summary>For developers: the A key shakes the screen once.</summary>
public sealed class CameraShakeTest : Component
{
    [Authored] internal ShakeSource _source = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A)) _source.Shake(amplitude: 1, frequency: 1, sustain: 0.2f, decay: 0.7f);
    }
}
