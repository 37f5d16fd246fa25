namespace Foundation;

/// <summary>The strengths that <see cref="VibrationCtrl"/> takes by name.</summary>
public enum Shockproofness
{
    None,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Warning,
    Failure,
    Default,
}
