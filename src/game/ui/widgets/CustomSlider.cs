namespace Quellmarch;

/// <summary>A slider whose value cannot be set beyond a movable limit.</summary>
public sealed class CustomSlider : Slider
{
    public float enableMaxValue;

    public event Action<float>? onEnableMaxValueChange;

    /// <summary>Lowering it leaves the present value as it is.</summary>
    public float EnableMaxValue
    {
        get => enableMaxValue;
        set
        {
            enableMaxValue = value;
            onEnableMaxValueChange?.Invoke(value);
        }
    }

    protected override float Allowed(float wanted) => MathF.Min(wanted, enableMaxValue);
}
