namespace Quellmarch.Engine;

/// <summary>How a mesh takes light and meets what lies behind it, in the order of drawing.</summary>
public enum Material
{
    Lit,

    /// <summary>Opaque, and as bright in shadow as in the sun.</summary>
    Glowing,

    Transparent,

    Additive,
}
