namespace Quellmarch.Engine;

/// <summary>Shakes the main camera's picture. Shakes add up, and run in game time.</summary>
public sealed class ShakeSource : Component
{
    private const float BaseHertz = 9;
    private const float MaxOffset = 1.6f;

    private readonly List<(float Start, float Amplitude, float Frequency, float Sustain, float Decay)> _shakes = [];

    /// <param name="amplitude">World units.</param>
    /// <param name="frequency">A gain: 1 is about nine swings a second.</param>
    /// <param name="sustain">Seconds at full strength.</param>
    /// <param name="decay">Seconds of dying away after that.</param>
    public void Shake(float amplitude, float frequency, float sustain, float decay) =>
        _shakes.Add((Time.Now, amplitude, frequency, sustain, decay));

    protected override void OnAfterFrame()
    {
        _shakes.RemoveAll(static shake => Time.Now >= shake.Start + shake.Sustain + shake.Decay);
        var offset = Vector2.Zero;
        foreach (var (start, amplitude, frequency, sustain, decay) in _shakes)
        {
            var age = Time.Now - start;
            var strength = 1 - MathX.InverseLerp(sustain, sustain + decay, age);
            var phase = age * frequency * BaseHertz * MathF.Tau;
            offset += new Vector2(MathF.Sin(phase * 0.77f + start * 31), MathF.Cos(phase))
                * amplitude * strength * strength;
        }

        Camera.Main?.ViewOffset = Vector2.Clamp(offset, new Vector2(-MaxOffset), new Vector2(MaxOffset)).WithZ();
    }
}
