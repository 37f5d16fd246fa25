namespace Quellmarch.Engine;

/// <summary>The way in which an image is revealed as its fill amount grows.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
