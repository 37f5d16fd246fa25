namespace Quellmarch;

/// <summary>A screen shake: strength, frequency gain, and seconds at full strength and of fading.</summary>
public struct ImpulseData
{
    public float amplitude;
    public float frequency;
    public float sustainTime;
    public float decayTime;

    public void Init(DefenseProperties properties)
    {
        amplitude = properties.amplitude;
        frequency = properties.frequency;
        sustainTime = properties.sustainTime;
        decayTime = properties.decayTime;
    }
}
