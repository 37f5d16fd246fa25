namespace Foundation;

/// <summary>Which channels a texture's pixels hold. In memory every texture has all four.</summary>
public enum TextureFormat
{
    RGBA32,
    ARGB32,

    /// <summary>Colour only: every pixel is opaque.</summary>
    RGB24,

    /// <summary>Opacity only: every pixel is white.</summary>
    Alpha8,
}
