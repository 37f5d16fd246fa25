namespace Quellmarch.Engine;

/// <summary>Where particles are born, and which way they fly, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>Outwards in all directions.</summary>
    Sphere,

    /// <summary>Upwards, within the recipe's angle of +y.</summary>
    Cone,

    /// <summary>Outwards from a circle that lies on the ground.</summary>
    Ring,

    /// <summary>Outwards within the plane of a canvas.</summary>
    Disc,
}
