namespace TessellFramework;

/// <summary>The values that a slider stands for from 0 to 1. Neither way clamps.</summary>
internal readonly record struct SliderRange(float Min, float Max)
{
    public float ValueAt(float share) => Min + (Max - Min) * share;

    public float ShareOf(float value) => (value - Min) / (Max - Min);
}
