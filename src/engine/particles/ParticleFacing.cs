namespace Quellmarch.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its way, like a spark.</summary>
    Stretched,

    /// <summary>Flat on the ground, like a shock wave.</summary>
    Ground,

    /// <summary>Facing the camera and flipping over, like confetti.</summary>
    Fluttering,
}
