/*
 * Ties a slider to the camera's distance, with the slider counting steps and PlayerMgr holding the
 * distance. OnCreated finds the slider, so it has to run before Init sets the range and value.
 */
using System.Globalization;

namespace Quellmarch;

/// <summary>Sets the camera's distance in whole steps.</summary>
public sealed class UICameraSlider : Component
{
    [Authored] internal Text _mulText = null!;
    [Authored] internal float _valueStep = 0.1f;

    /// <summary>The slider's height for each step.</summary>
    [Authored] internal float _imageHeight = 21;

    private Slider _cameraSlider = null!;

    public void Init()
    {
        var (min, max) = (Steps(ConstantMgr.Config.minCameraDistance), Steps(ConstantMgr.Config.maxCameraDistance));
        // With 21 per step, a range from 10 to 25 steps is 315 high.
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = _imageHeight * (max - min) };
        _cameraSlider.SetRange(min, max);
        _cameraSlider.Value = Steps(PlayerMgr.Instance.CameraDistance);
        ShowDistance();
    }

    protected override void OnCreated()
    {
        _cameraSlider = Require<Slider>();
        _cameraSlider.Changed += OnValueChanged;
    }

    /// <summary>
    /// With a step of 0.1, a distance of 1.5 becomes 15; rounding removes the division's float
    /// error.
    /// </summary>
    private float Steps(float distance) => MathF.Round(distance / _valueStep);

    private void OnValueChanged(float steps)
    {
        PlayerMgr.Instance.SetCameraDistance(_valueStep * steps);
        ShowDistance();
    }

    private void ShowDistance() =>
        _mulText.Value = string.Create(CultureInfo.InvariantCulture, $"X{PlayerMgr.Instance.CameraDistance:G7}");
}
